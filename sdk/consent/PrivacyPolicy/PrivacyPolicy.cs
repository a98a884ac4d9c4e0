/*
 * Loads the shipped texts in Awake, then Start runs two coroutines side by side: Download replaces
 * each text that arrives, and TimeOut ends the wait. The downloading flag decides which of them
 * reports through setResult, so that waiters such as DataUsageConsentManager are told once. The
 * texts live in a static config, which the static getters and the Show methods read without an
 * instance.
 */
using System.Collections;
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Runtime;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.PrivacyPolicyPopup;

/// <summary>
/// The privacy policy and the terms of use: shipped texts, refreshed from two addresses at start for
/// this run only, and shown in a pop-up. Ready once the downloads are done or their time is up,
/// always with <see cref="InitializationResult.Initialized"/>.
/// </summary>
public class PrivacyPolicy : AsyncSingletonBehaviour<PrivacyPolicy>
{
    public const string PrivacyTitle = "Privacy Policy";
    public const string TermsTitle = "Terms & Conditions";

    /// <summary>
    /// Downloads write into this object, so a pop-up opened later shows the new text while an open
    /// one keeps its own.
    /// </summary>
    static PrivacyPolicyConfig config = new();

    static PrivacyPolicy() => Engine.RegisterReset(() => config = new PrivacyPolicyConfig());

    Routine? downloadRoutine;
    bool downloading;
    Action<InitializationResult>? setResult;

    [RuntimeInitializeOnLoad]
    public static void Inject()
    {
        if (Instance is not null) return;
        var policy = new GameObject("Privacy Policy").AddComponent<PrivacyPolicy>();
        policy.Initialize();
        DontDestroyOnLoad(policy.GameObject);
    }

    protected override void Initialize(Action<InitializationResult> setResult) => this.setResult = setResult;

    protected override void Awake()
    {
        if (TLUtility.LoadConfig<PrivacyPolicyConfig>() is { } loaded) config = loaded;
        else Debug.LogWarning("No Config/PrivacyPolicyConfig: the privacy policy and the terms are empty");
    }

    protected override void Start()
    {
        // Set before Download starts: with both addresses blank it never waits and clears the flag
        // itself.
        downloading = true;
        downloadRoutine = StartCoroutine(Download());
        StartCoroutine(TimeOut());
    }

    public static string GetPrivacyPolicy() => config.privacyPolicyText;

    public static string GetTermsAndConditions() => config.termsAndConditions;

    public static PrivacyPolicyView? ShowPrivacyPopup() => Show(PrivacyTitle, config.privacyPolicyText);

    public static PrivacyPolicyView? ShowTermsAndConditions() => Show(TermsTitle, config.termsAndConditions);

    static PrivacyPolicyView? Show(string title, string text)
    {
        // A square screen takes the portrait template: 1080 by 1080 is not wider than high.
        var template = Screen.Width > Screen.Height ? config.wideScreenPrefab : config.portraitPrefab;
        if (template is null)
        {
            Debug.LogError($"No pop-up template for the {title}: nothing shown");
            return null;
        }
        var view = Instantiate(template).GetComponent<PrivacyPolicyView>();
        if (view is null)
        {
            Debug.LogError($"The pop-up template {template.Name} has no PrivacyPolicyView");
            return null;
        }
        view.Title = title;
        view.Text = text;
        return view;
    }

    IEnumerator Download()
    {
        // Both requests are made before the first wait, so the terms request does not wait for the
        // privacy one to finish.
        var privacy = StartRequest(config.privacyPolicyUrl);
        var terms = StartRequest(config.termsAndConditionsUrl);
        if (privacy is not null)
        {
            yield return privacy;
            // Stored at once, so a time-out while the terms are awaited keeps a privacy text that
            // came.
            if (Downloaded(privacy, "privacy policy") is { } text) config.privacyPolicyText = text;
        }
        if (terms is not null)
        {
            yield return terms;
            if (Downloaded(terms, "terms and conditions") is { } text) config.termsAndConditions = text;
        }
        downloading = false;
        setResult?.Invoke(InitializationResult.Initialized);
    }

    IEnumerator TimeOut()
    {
        // Counts real seconds, 2.5 by default, and covers both downloads together.
        yield return new WaitForSecondsRealtime(config.requestTimeout);
        if (!downloading) yield break;
        downloading = false;
        // Stopping Download keeps it from reporting a second time or changing a text after
        // readiness.
        StopCoroutine(downloadRoutine);
        Debug.Log($"The policy texts did not arrive within {config.requestTimeout} s; the shipped texts stay");
        setResult?.Invoke(InitializationResult.Initialized);
    }

    /// <summary>
    /// A blank address gives null, which Download skips, leaving the shipped text.
    /// </summary>
    WebRequest? StartRequest(string url) =>
        string.IsNullOrWhiteSpace(url) ? null : WebRequest.Get(url.Trim(), config.requestTimeout);

    static string? Downloaded(WebRequest request, string what)
    {
        if (request.Result == WebRequestResult.Success) return request.Text;
        Debug.Log($"The {what} could not be downloaded ({request.Error}); the shipped text stays");
        return null;
    }
}
