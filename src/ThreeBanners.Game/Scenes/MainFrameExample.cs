/*
 * Fills a MainFrameView with fixed sample values, from the header's figures and the stage strip
 * down to the chat line. Fill walks two static tables by index, so entry i lands on enemy plate or
 * hero card i of the deck. Faces get flat placeholder colours instead of pictures, and nothing is
 * kept once Fill returns.
 */
using SkiaSharp;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Scenes;

/// <summary>What the main frame shows before the managers are bound to it: a battle as a player would see it.</summary>
internal static class MainFrameExample
{
    /// <summary>
    /// Row order is card order. Fill later marks card 3 ready and puts card 5 on cooldown by index,
    /// so moving a row hands those states to another hero.
    /// </summary>
    private static readonly (string Name, int Level, int Nation, GradeTier Grade, string Letter, float Hp)[] Heroes =
    [
        ("유비", 3, 0, GradeTier.Violet, "S", 0.9f), ("관우", 18, 0, GradeTier.Gold, "L", 0.8f), ("장비", 8, 0, GradeTier.Orange, "SS", 0.62f),
        ("제갈량", 20, 0, GradeTier.Gold, "L", 1f), ("황충", 9, 0, GradeTier.Blue, "R+", 0.74f), ("조운", 12, 0, GradeTier.Orange, "S+", 0.55f),
    ];

    private static readonly string[] Enemies = ["황건검병", "황건궁병", "황건검병", "황건궁병", "장각", "황건검병"];

    public static void Fill(MainFrameView f)
    {
        var h = f.Header;
        h.PlayerName = "현덕공";
        h.Level = "Lv.42";
        h.Exp.Value = 0.62f;
        h.Gold.Amount = "1억2400만";
        h.Food.Amount = "86만5000";
        h.Premium.Amount = "1,240";
        h.Merit.Amount = "3,580";

        f.Strip.Title = "28장 황건적의 난";
        f.Strip.Progress.Value = 0.78f;
        f.Strip.BossFace.UsePlaceholder(new SKColor(0xf2, 0xc6, 0x2e));
        f.Field.Side.Missions.HasBadge = true;

        var d = f.Deck;
        // The table sets the count, so the deck needs at least as many plates as there are names.
        for (int i = 0; i < Enemies.Length; i++)
        {
            var p = d.Enemies.Plates[i];
            p.EnemyName = Enemies[i];
            // Index 4 is 장각's row; its plate takes the same yellow as the boss face on the strip.
            p.IsBoss = i == 4;
            p.Face.UsePlaceholder(i == 4 ? new SKColor(0xf2, 0xc6, 0x2e) : new SKColor(0xe0, 0xb0, 0x30));
        }
        d.Gauges.Enemy.Value = 0.4f;
        d.Gauges.Enemy.Text = "8";
        d.Gauges.Own.Value = 0.68f;
        d.Gauges.Own.Text = "17";
        for (int i = 0; i < Heroes.Length; i++)
        {
            var (name, level, nation, grade, letter, hp) = Heroes[i];
            var c = d.Heroes.Cards[i];
            c.HeroName = name;
            c.Level = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            c.Nation = nation;
            c.Grade.Tier = grade;
            c.Grade.Text = letter;
            c.Bar.Value = hp;
            c.Face.UsePlaceholder(NationLook.Color(nation));
        }
        d.Heroes.Cards[3].Ready = true;
        d.Heroes.Cards[5].Cooldown.FillAmount = 0.35f;
        // The first three buffs show as running, and the fourth as partly masked.
        for (int i = 0; i < 3; i++) d.Buffs.Buttons[i].IsOn = true;
        d.Buffs.Buttons[3].LockMask.FillAmount = 0.6f;
        d.Chat.Line = "[운장] : 30장 장각은 기병으로 잡으세요";
    }
}
