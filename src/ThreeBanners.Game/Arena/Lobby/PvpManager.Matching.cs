/*
 * Draws an opponent for one side of the lobby, army or single combat, from the board of the
 * player's current class. StartDraw collects candidate indexes from that board, DrawNext reads
 * their teams in random order until one has a hero, and the draw ends in ShowDrawn or in
 * DrawFailed with a notice. The LobbySide carries the state between these store callbacks: Loading
 * blocks a second draw, and PendingPrice holds the price of a paid one.
 */
using K = ThreeBanners.Game.Arena.ArenaKeys;

namespace ThreeBanners.Game.Arena;

// Drawing an opponent from the player's class board.
public sealed partial class PvpManager
{
    public void SetMatchUserData() => StartDraw(Army, 0);

    public void SetMatchCombatUserData() => StartDraw(Combat, 0);

    private void StartDraw(LobbySide side, int price)
    {
        // One read at a time per mode: the loading panel stands over the buttons meanwhile.
        if (side.Loading) return;
        side.CoverShown = false;
        side.Loading = true;
        side.NextUsable = false;
        // The price only waits here; ShowDrawn takes it once an opponent is found.
        side.PendingPrice = price;
        side.Candidates.Clear();
        Redraw();
        int c = ClassOf(side.Mode);
        s.Store.ReadBoard(side.Mode, c, entries =>
        {
            int own = Data.GetUserIndex();
            // Indexes that do not parse, the player's own and repeats are skipped: with own index
            // 7, the entries 3, 7, 3 and "x" leave only 3.
            foreach (var e in entries)
                if (RecordText.TryInt(e.UserIndex, out int u) && u != own && !side.Candidates.Contains(u)) side.Candidates.Add(u);
            DrawNext(side);
        }, () => DrawFailed(side, ArenaNotices.ReadFailed));
    }

    // Every candidate is tried once at most: a bad or empty record moves on to another.
    private void DrawNext(LobbySide side)
    {
        if (side.Candidates.Count == 0)
        {
            DrawFailed(side, ArenaNotices.NoOpponent);
            return;
        }
        int pick = s.Random.Range(0, side.Candidates.Count);
        int index = side.Candidates[pick];
        // Removed before the read, so when the callback calls DrawNext again the pool is smaller
        // and the chain must end at zero candidates.
        side.Candidates.RemoveAt(pick);
        s.Store.ReadTeam(side.Mode, index, record =>
        {
            var team = OpponentParser.Parse(side.Mode, index, record);
            if (team is null || !team.HasHero) DrawNext(side);
            else ShowDrawn(side, team);
        }, () => DrawFailed(side, ArenaNotices.ReadFailed));
    }

    // Nothing is charged for a draw that found nobody; the opponent shown before stays.
    private void DrawFailed(LobbySide side, int notice)
    {
        side.Loading = false;
        side.PendingPrice = 0;
        side.NextUsable = true;
        side.StartUsable = side.Shown is not null;
        side.CoverShown = side.Shown is null;
        ShowNotice(notice);
        Redraw();
    }

    private void ShowDrawn(LobbySide side, OpponentTeam team)
    {
        if (side.PendingPrice > 0)
        {
            int special = Data.GetSpecial();
            // ButtonGoldMatch tested the balance before the reads went out; it may have dropped
            // since, so it is tested again right before paying.
            if (special < side.PendingPrice)
            {
                DrawFailed(side, ArenaNotices.NoCurrency);
                return;
            }
            Data.SetSpecial(special - side.PendingPrice);
            s.Store.SaveChild(K.Special, K.Text(Data.GetSpecial()));
            side.PendingPrice = 0;
        }
        side.Shown = team;
        side.MatchIndex = team.UserIndex;
        if (side.Mode == ArenaMode.Army) matchUserInfo = team.ToPvp();
        else matchCombatUserInfo = team.ToCombat();
        side.Loading = false;
        side.StartUsable = true;
        side.NextUsable = true;
        // A shown opponent restarts the wait, even after a free draw: IsFree comes back when
        // FrameUpdate has run ResetTimer down to 0.
        side.IsFree = false;
        side.ResetTimer = LobbySide.ResetSeconds;
        side.TimerRunning = true;
        StoreTimer(side);
        Redraw();
    }

    public void ButtonNextMatchUser() => NextDraw(Army);

    public void ButtonNextCombatMatchUser() => NextDraw(Combat);

    private void NextDraw(LobbySide side)
    {
        s.Sounds.ButtonClickSoundOn();
        if (side.Loading) return;
        // Nothing is read for a paid draw yet: the offer opens, and ButtonGoldMatch starts the
        // draw.
        if (side.IsFree) StartDraw(side, 0);
        else ShowMatchNotice(side.Mode);
    }

    public void ShowMatchNotice(ArenaMode mode)
    {
        PaidDrawOffer = mode;
        if (ArenaClasses.DrawPrice(ClassOf(mode)) is int price) nextSpecial = price;
        Redraw();
    }

    public void ButtonGoldMatch()
    {
        if (PaidDrawOffer is not { } mode) return;
        PaidDrawOffer = null;
        if (Data.GetSpecial() < nextSpecial) ShowNotice(ArenaNotices.NoCurrency);
        else
        {
            s.Sounds.ButtonClickSoundOn();
            StartDraw(Side(mode), nextSpecial);
        }
        Redraw();
    }

    public void ButtonCloseGoldMatch()
    {
        s.Sounds.ButtonCloseSoundOn();
        PaidDrawOffer = null;
        Redraw();
    }
}
