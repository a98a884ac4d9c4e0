using System.Collections;
using System.Numerics;
using Aerolune.Platform;
using TolvaranGames.DataUsageConsent;
using TolvaranGames.PrivacyPolicyPopup;
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.Content.Screens;

/// <summary>
/// A development scene that shows the consent prompts and the policy pop-up in turn, a few seconds
/// each: the simple prompt, each page of the detailed prompt, then the privacy policy.
/// </summary>
public sealed class ConsentGallery : Behaviour
{
    public const string SceneName = "ScreenGallery Consent";
    public const float PageSeconds = 3f;

    /// <summary>How long a page has been up before it counts as settled: its pop-in has played.</summary>
    const float SettleSeconds = 1f;

    public static readonly string[] PageNames =
        ["ConsentPrompt", "DetailedConsent", "AdvertisingPartners", "AnalyticsPartners", "PrivacyPolicyPage", "PrivacyPopup"];

    static string? current;
    static float shownSince;

    static ConsentGallery() => Engine.RegisterReset(() => current = null);

    public static void Register() => SceneManager.Register(SceneName, Build);

    /// <summary>Whether every name is one of <see cref="PageNames"/>.</summary>
    public static bool Knows(string names) => Split(names) is { Length: > 0 } pages && pages.All(PageNames.Contains);

    /// <summary>The page is up and has finished popping in.</summary>
    public static bool IsSettledOn(string names) =>
        current is not null && Split(names).Contains(current) && Time.RealtimeSinceStartup - shownSince >= SettleSeconds;

    static string[] Split(string names) => names.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Rotation = Quaternion.Euler(-20f, 0f, 0f);
        camera.AddComponent<Camera>();
        new GameObject("Consent Gallery").AddComponent<ConsentGallery>();
    }

    protected override void Start() => StartCoroutine(Show());

    IEnumerator Show()
    {
        var config = TLUtility.LoadConfig<DataUsageConsentConfig>() ?? new DataUsageConsentConfig();
        while (true)
        {
            var simple = Instantiate(ConsentPromptTemplates.Simple).GetComponent<ConsentPromptView>()!;
            simple.Set(config);
            yield return Page(PageNames[0]);
            Destroy(simple.GameObject);

            var detailed = Instantiate(ConsentPromptTemplates.Detailed).GetComponent<DetailedConsentView>()!;
            detailed.Set(config);
            foreach (var page in Enum.GetValues<DetailedConsentView.Page>())
            {
                detailed.OpenPage(page);
                yield return Page(PageNames[1 + (int)page]);
            }
            Destroy(detailed.GameObject);

            var popup = PrivacyPolicy.ShowPrivacyPopup();
            yield return Page(PageNames[5]);
            if (popup.IsAlive()) Destroy(popup!.GameObject);
        }
    }

    static WaitForSecondsRealtime Page(string name)
    {
        current = name;
        shownSince = Time.RealtimeSinceStartup;
        Debug.Log($"Consent gallery: {name}");
        return new WaitForSecondsRealtime(PageSeconds);
    }
}
