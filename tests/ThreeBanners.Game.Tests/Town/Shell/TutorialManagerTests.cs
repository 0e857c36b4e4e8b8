/*
 * Drives a TutorialManager through showing a step, clearing it and claiming its reward, and checks
 * what is stored and paid. Each test builds a Fixture whose settings object holds the current
 * step, so the object that seeds the step also shows where a claim moved it. A step pays only
 * after Clear has named it, except step 8, which needs no Clear. The reward pop-up runs on the
 * time handed to Tick and has no part in the payment.
 */
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Shell;

public class TutorialManagerTests
{
    private sealed class Fixture
    {
        /// <summary>
        /// Property initialisers run before this body, so Data and Settings already exist here.
        /// Both are seeded before the manager is built, so it finds them whenever it first reads
        /// them. A step of 0 leaves the key unset, as for a player with nothing stored.
        /// </summary>
        public Fixture(int step, int special = 0)
        {
            Data.SetSpecial(special);
            if (step > 0) Settings.SetInt(TutorialManager.TutorialKey, step);
            Tutorial = new TutorialManager(Data, Saves, Sounds, Settings);
        }

        public DataManager Data { get; } = new();
        public MemorySettings Settings { get; } = new();
        public SpecialLog Saves { get; } = new();
        public CountingSounds Sounds { get; } = new();
        public TutorialManager Tutorial { get; }
    }

    [Theory]
    [InlineData(1, "장수 1명을 등용하시오.", "장수 -> 장수 등용", 10)]
    [InlineData(2, "시장을 증축하시오.", "내정 -> 시장 강화", 30)]
    [InlineData(5, "장수 1명을 강화하시오.", "장수 -> 장수 선택 -> 강화", 10)]
    [InlineData(7, "전투 강화를 진행하시오.", "내정 -> 전투 강화 -> 강화", 10)]
    public void A_step_shows_its_goal_path_and_reward_and_is_claimable_only_once_cleared(int step, string goal, string path, int reward)
    {
        var f = new Fixture(step);
        f.Tutorial.ShowTutorial(false);
        Assert.Equal((true, goal, path, reward, false), (f.Tutorial.IsShown, f.Tutorial.tutoTxt, f.Tutorial.tutoInfoTxt, f.Tutorial.tutoReward, f.Tutorial.RewardEnabled));

        // Claiming before the step is cleared must leave both the stored step and the saves
        // untouched.
        f.Tutorial.ButtonGetReward();
        Assert.Equal(step, f.Tutorial.StoredStep);
        Assert.Empty(f.Saves.Saved);

        // Clearing a different step, here the next one, must not unlock the reward; only the
        // current step's own number does.
        f.Tutorial.Clear(step + 1);
        Assert.False(f.Tutorial.RewardEnabled);
        f.Tutorial.Clear(step);
        Assert.True(f.Tutorial.RewardEnabled);
    }

    [Fact]
    public void A_claim_pays_saves_and_moves_on_at_once_so_a_quit_during_the_popup_loses_nothing()
    {
        var f = new Fixture(2, special: 40);
        f.Tutorial.Clear(2);
        f.Tutorial.ButtonGetReward();

        // Nothing of the pop-up's two seconds has passed yet.
        Assert.True(f.Tutorial.IsRewardShown);
        // Step 2 pays 30, so 40 becomes 70, and the stored step is already 3.
        Assert.Equal((70, 3), (f.Data.GetSpecial(), f.Settings.GetInt(TutorialManager.TutorialKey)));
        Assert.Equal(["70"], f.Saves.Saved);
        Assert.Equal(("보물 1개를 제작하시오.", false), (f.Tutorial.tutoTxt, f.Tutorial.RewardEnabled));
        Assert.Equal("30", f.Tutorial.rewardTxt);

        // 1.9 and 0.2 add up to 2.1, just past the two seconds. The last check shows that closing
        // the pop-up pays nothing more.
        f.Tutorial.Tick(1.9f);
        Assert.True(f.Tutorial.IsRewardShown);
        f.Tutorial.Tick(0.2f);
        Assert.False(f.Tutorial.IsRewardShown);
        Assert.Equal(70, f.Data.GetSpecial());
    }

    [Fact]
    public void A_step_cleared_twice_and_claimed_twice_pays_once()
    {
        var f = new Fixture(1);
        f.Tutorial.Clear(1);
        f.Tutorial.Clear(1);
        f.Tutorial.ButtonGetReward();
        // By now step 2 is current and not cleared, so this second claim finds nothing to pay.
        f.Tutorial.ButtonGetReward();

        Assert.Equal((10, 2), (f.Data.GetSpecial(), f.Tutorial.StoredStep));
        Assert.Single(f.Saves.Saved);
    }

    [Fact]
    public void The_last_step_is_always_claimable_and_its_claim_closes_the_tutorial_for_good()
    {
        var f = new Fixture(8, special: 5);
        f.Tutorial.ShowTutorial(false);
        Assert.True(f.Tutorial.RewardEnabled);

        f.Tutorial.ButtonGetReward();
        // 5 + 10 = 15, and the stored step becomes 9, one past the last. That value keeps the
        // tutorial closed when it is shown and claimed again below.
        Assert.Equal((false, 9, 15), (f.Tutorial.IsShown, f.Tutorial.StoredStep, f.Data.GetSpecial()));

        f.Tutorial.ShowTutorial(true);
        f.Tutorial.ButtonGetReward();
        Assert.Equal((false, 9, 15), (f.Tutorial.IsShown, f.Tutorial.StoredStep, f.Data.GetSpecial()));
    }

    [Fact]
    public void The_steps_pay_one_hundred_in_all_and_a_reward_stops_at_the_largest_amount()
    {
        Assert.Equal(100, TutorialSteps.All.Sum(s => s.Reward));
        Assert.Equal(Enumerable.Range(1, 8), TutorialSteps.All.Select(s => s.Number));

        // The balance starts 4 below the largest int, so a reward above 4 would wrap to a negative
        // amount if it were not capped.
        var f = new Fixture(3, special: int.MaxValue - 4);
        f.Tutorial.Clear(3);
        f.Tutorial.ButtonGetReward();
        Assert.Equal(int.MaxValue, f.Data.GetSpecial());
    }
}
