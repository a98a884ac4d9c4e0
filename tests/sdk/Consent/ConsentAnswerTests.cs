/*
 * Checks how the consent manager stores an answer and when it skips the prompt. Each test builds a
 * ConsentRun, pins the area so that no lookup decides it, and runs until the manager is ready.
 * Results are read from PlayerPrefs under the manager's own keys.
 */
using Aerolune.Platform;
using TolvaranGames.DataUsageConsent;
using Area = TolvaranGames.DataUsageConsent.DataUsageConsentConfig.Area;

namespace TolvaranGames.Sdk.Tests.Consent;

public class ConsentAnswerTests
{
    /// <summary>
    /// Yes is stored as 1 and No as 2, which leaves 0, the result of GetInt for a missing key, to
    /// mean that no answer was kept. The Safe row therefore fills only the general key.
    /// </summary>
    public static TheoryData<Area, UserResponse, int, int, int> Answers => new()
    {
        // area, answer, then "userConsent", "userGDPRAdConsent", "userCCPAAdConsent" as stored (0: absent)
        { Area.EuropeEconomicArea, UserResponse.No, 2, 2, 0 },
        { Area.California, UserResponse.Yes, 1, 0, 1 },
        { Area.Safe, UserResponse.Yes, 1, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void An_answer_is_kept_as_the_last_answer_and_as_the_answer_for_its_area(Area area, UserResponse answer, int user, int gdpr, int ccpa)
    {
        using var run = new ConsentRun();
        DataUsageConsentManager.PinnedArea = area;
        Assert.True(run.RunUntilConsentReady(seconds: 1));

        ConsentRun.Manager.SetAdConsent(answer);

        Assert.Equal(user, PlayerPrefs.GetInt(DataUsageConsentManager.UserConsentKey));
        Assert.Equal(gdpr, PlayerPrefs.GetInt(DataUsageConsentManager.UserGDPRConsentKey));
        Assert.Equal(ccpa, PlayerPrefs.GetInt(DataUsageConsentManager.UserCCPAConsentKey));
        Assert.Equal(answer, ConsentRun.Manager.GetUserConsentStateForCurrentZone());
    }

    [Theory]
    [InlineData(Area.California, DataUsageConsentManager.UserCCPAConsentKey)]
    [InlineData(Area.EuropeEconomicArea, DataUsageConsentManager.UserGDPRConsentKey)]
    [InlineData(Area.Safe, null)]
    public void An_area_already_answered_or_not_regulated_calls_back_at_once_without_a_prompt(Area area, string? answeredKey)
    {
        using var run = new ConsentRun();
        // Written before any frame runs, so the manager finds the area already answered.
        if (answeredKey is not null) PlayerPrefs.SetInt(answeredKey, (int)UserResponse.Yes);
        DataUsageConsentManager.PinnedArea = area;
        Assert.True(run.RunUntilConsentReady(seconds: 1));
        var dismissed = 0;

        var prompt = ConsentRun.Manager.RequestUserConsent(() => dismissed++);

        // No frame runs after the request, so the callback must have come from within the call
        // itself, exactly once.
        Assert.Null(prompt);
        Assert.Equal(1, dismissed);
    }
}
