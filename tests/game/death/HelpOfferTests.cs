/*
 * Checks the rules for offering help in return for an ad, apart from the hero. An offer stops the
 * clock until SelectionChoosed answers it, the answer goes to the callback given with the offer,
 * and a cool-down then refuses new offers at once.
 */
using SarvoGame.GlobalComponent.HelpfulAds;

namespace Sarvo.Tests.Game.Death;

public sealed class HelpOfferTests : EngineTest
{
    private readonly List<bool> answers = [];
    private readonly HelpfullAdsManager helps;

    public HelpOfferTests()
    {
        var root = new SceneObject("Helps");
        helps = root.Add(
            new HelpfullAdsManager
            {
                HelpTimerLength = 60f,
                RewardedReady = () => true,
                ShowRewarded = done => done(true),
            }
        );
        new SceneObject("Heal", root).AddComponent<HealingAds>();
        World.Current.ActiveScene.Add(root);
    }

    [Fact]
    public void The_cool_down_runs_from_the_answer_and_refuses_without_pausing()
    {
        helps.OfferAssistance(HelpfullAdsType.Heal, answers.Add);
        Assert.Equal(0f, Clock.TimeScale);
        helps.SelectionChoosed(false);
        Assert.Equal([false], answers);

        // HelpTimerLength is 60 s. At 30 s the offer is refused, and at 61 s it is accepted, so
        // the refusal in between does not restart the count: from there only 31 s would have
        // passed.
        Seconds(30f);
        helps.OfferAssistance(HelpfullAdsType.Heal, answers.Add);
        Assert.Equal([false, false], answers);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(helps.Asking);

        Seconds(31f);
        helps.OfferAssistance(HelpfullAdsType.Heal, answers.Add);
        Assert.True(helps.Asking);
    }

    /// <summary>
    /// HealingAds is the only helper below the manager, so Stamina has none. The error must come
    /// before the pause, or the time scale would stay at 0.
    /// </summary>
    [Fact]
    public void An_offer_of_a_kind_nobody_grants_is_a_configuration_error()
    {
        var error = Assert.Throws<InvalidOperationException>(() =>
            helps.OfferAssistance(HelpfullAdsType.Stamina, answers.Add)
        );
        Assert.Equal("HelpfullAds for Stamina type not found!", error.Message);
        Assert.Equal(1f, Clock.TimeScale);
    }
}
