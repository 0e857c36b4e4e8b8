/*
 * Follows a session from its version check through the choice of a name to a running game, on a
 * fake database. Each test prepares the stored data, starts the run and steps frames until the
 * session reaches the expected state. A name is handed in only once the state is NeedsName, and
 * the tests then read the notice, the state and the stored data. The start gate view is built on
 * the same session to see what the player would be shown.
 */
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Scenes;

namespace ThreeBanners.Game.Tests.Online;

public sealed class SignInTests
{
    [Fact]
    public void A_different_version_shows_the_update_panel_and_signs_nobody_in()
    {
        // The stored version differs by one trailing space only, so the comparison has to be
        // exact, without trimming.
        using var run = FakeRun.Make(db => db.Put("Version/current_version", System.Text.Json.Nodes.JsonValue.Create(OnlineRun.Version + " ")));
        run.Start();
        run.RunUntil(SessionState.NeedsUpdate);
        run.RunFrames(5);
        Assert.Null(FakeRun.Fake(run).AccountId);

        // The panel leads on to the store page when the settings name one, and always out of the game.
        int opened = 0, quits = 0;
        // This gate gets a store callback and shows the store button; the one below is built
        // without it and must hide the button while keeping quit usable.
        var gate = new StartGateView(run.Session, () => opened++, quitGame: () => quits++);
        var store = (Button)gate.FindByName(StartGateView.StoreName)!;
        Assert.True(store.IsVisibleInTree);
        store.OnClick(new PointerArgs(default, default));
        Assert.Equal(1, opened);

        var bare = new StartGateView(run.Session, quitGame: () => quits++);
        Assert.False(bare.FindByName(StartGateView.StoreName)!.Visible);
        var quit = (Button)bare.FindByName(StartGateView.QuitName)!;
        Assert.True(quit.IsVisibleInTree && quit.Enabled);
        quit.OnClick(new PointerArgs(default, default));
        Assert.Equal(1, quits);
    }

    [Fact]
    public void A_missing_version_fails_with_a_message_and_the_retry_goes_on()
    {
        using var run = FakeRun.Make(withVersion: false);
        run.Start();
        run.RunUntil(SessionState.Failed);
        Assert.NotNull(run.Session.Message);
        // The version appears only after the failure, so reaching NeedsName shows that Retry reads
        // the database again.
        FakeRun.Fake(run).Put("Version/current_version", System.Text.Json.Nodes.JsonValue.Create(OnlineRun.Version));
        run.Session.Retry();
        run.RunUntil(SessionState.NeedsName);
    }

    /// <summary>
    /// An empty name has its own notice, but one of spaces counts as a bad name, as does one of
    /// thirteen syllables. A tab, a bracket or an invisible mark such as U+200B is a bad character
    /// wherever it stands, even at the very end.
    /// </summary>
    [Theory]
    [InlineData("", LoginNotices.EmptyName)]
    [InlineData("   ", LoginNotices.BadName)]
    [InlineData("조\t운", LoginNotices.BadCharacter)]
    [InlineData("조자룡\u200B", LoginNotices.BadCharacter)]
    [InlineData("\u200F조자룡", LoginNotices.BadCharacter)]
    [InlineData("[조자룡]", LoginNotices.BadCharacter)]
    [InlineData("가나다라마바사아자차카타파", LoginNotices.BadName)]
    public void A_name_that_cannot_be_used_shows_its_notice_and_claims_nothing(string name, int notice)
    {
        using var run = FakeRun.Make();
        run.Start();
        run.RunUntil(SessionState.NeedsName);
        var gate = new StartGateView(run.Session);
        run.Session.SubmitName(name);
        run.RunFrames(3);
        Assert.Equal(notice, run.Session.Login.noticeNum);
        Assert.True(gate.Notice.IsShowing);
        Assert.Equal(LoginNotices.Text(notice), gate.Notice.Text);
        Assert.Equal(SessionState.NeedsName, run.Session.State);
        Assert.Empty(FakeRun.Fake(run).Writes);
        // 150 frames of 1/60 s make 2.5 s, by which time the notice number has gone back to null.
        run.RunFrames(150);
        Assert.Null(run.Session.Login.noticeNum);
    }

    [Fact]
    public void A_taken_name_asks_again_and_a_name_in_other_letter_case_is_accepted()
    {
        // The name belongs to another user, so the first claim collides; "zhao" then passes
        // because names are compared with their letter case.
        using var run = FakeRun.Make(db => db.Put("users/other/username/name", System.Text.Json.Nodes.JsonValue.Create("Zhao")));
        run.Start();
        run.RunUntil(SessionState.NeedsName);
        run.Session.SubmitName("Zhao");
        run.RunFrames(3);
        Assert.Equal(LoginNotices.NameTaken, run.Session.Login.noticeNum);
        Assert.Equal("아이디 중복입니다. 재입력하세요.", run.Session.Status);
        Assert.Equal(SessionState.NeedsName, run.Session.State);

        run.Session.SubmitName("zhao");
        run.RunUntil(SessionState.Running);
        Assert.Equal(1, run.Game.Data.GetUserIndex());
        Assert.Equal("zhao", run.Game.Data.GetUserName());
    }

    [Theory]
    [InlineData("조자룡", "조자룡")]
    [InlineData("자룡\u2764\uFE0F", "자룡\u2764")]
    public void A_name_is_claimed_composed_and_without_emoji_selectors(string typed, string claimed)
    {
        using var run = FakeRun.Make();
        run.Start();
        run.RunUntil(SessionState.NeedsName);
        // Form D splits Hangul syllables into their letters: the three syllables of the first case
        // become seven characters and must be claimed as three again. In the second case U+FE0F is
        // dropped and the heart before it stays.
        run.Session.SubmitName(typed.Normalize(System.Text.NormalizationForm.FormD));
        run.RunUntil(SessionState.Running);
        Assert.Equal(claimed, run.Game.Data.GetUserName());
    }

    [Fact]
    public void An_account_named_before_a_stop_gets_its_first_record_at_the_next_start()
    {
        using var run = FakeRun.Make(db =>
        {
            // The account has a name and an index but no record, as if the start had stopped
            // between the two steps. The session must not ask for a name, must treat the game as
            // new and must keep index 3.
            db.Put($"users/{FakeRun.Account}/username/name", System.Text.Json.Nodes.JsonValue.Create("마초"));
            db.Put($"users/{FakeRun.Account}/userIndex/index", System.Text.Json.Nodes.JsonValue.Create(3));
        });
        var start = new RecordingStart();
        run.Start(start);
        run.RunUntil(SessionState.Running);
        Assert.True(run.Session.Game.isNewGame);
        Assert.Contains(nameof(IPlayStart.FirstConnect), start.Calls);
        Assert.Equal("81", FakeRun.Fake(run).TextAt(FakeRun.RecordPath(RecordKeys.ResetEvent)));
        Assert.Equal(3, run.Game.Data.GetUserIndex());
    }
}
