/*
 * Holds two long documents as constant strings written with Markdown marks: headings, lists, bold,
 * italics and links. There is no logic here, so what a player reads is exactly what stands between
 * the quotes. Being public constants, they are copied into any assembly that uses them, which must
 * be rebuilt to pick up new wording.
 */
namespace Aerolune.Content.Screens;

/// <summary>The privacy policy and terms of use shipped with the game, shown when the newer copies cannot be downloaded.</summary>
public static class PolicyTexts
{
    /// <summary>
    /// In a raw string the indentation of the closing quotes is cut from every line, so the
    /// headings start at the first column. A text line indented less than those quotes does not
    /// compile.
    /// </summary>
    public const string PrivacyPolicy = """
        # Privacy Policy

        This policy explains what **Aerolune** keeps about you and why. We keep it short on purpose.

        ## What stays on your device

        - Your progress: money, upgrades, gliders, best distance and the tutorials you have passed.
        - Your settings: sound, vibration and your nickname for the ranking list.
        - Your answers to the data consent question.

        All of this is saved *only on your computer*, in the game's data folder. Deleting that folder deletes it.

        ## What may leave your device

        - **Play statistics**, such as how far a flight went, so we can tune the game. They carry no name.
        - **Advertising data**, such as which ad was shown, *only if you agreed to personalised ads*.
        - **Your approximate region**, looked up once per start to know which privacy rules apply to you. It is not stored.

        ## Your choices

        1. You can refuse personalised ads; you will still see ads, just not chosen for you.
        2. You can ask us to delete any data a partner holds about you.
        3. You can stop all of it by playing offline.

        ## Contact

        Questions? Write to us through [our support page](https://aerolune.example/support).
        """;

    /// <summary>
    /// The privacy section points to the policy instead of repeating it, so a change in how data is
    /// handled belongs in PrivacyPolicy. The support link stands in both texts and has to be
    /// changed in both.
    /// </summary>
    public const string TermsOfUse = """
        # Terms of Use

        By playing **Aerolune** you agree to these terms.

        ## The game

        - The game is offered *as it is*. We work hard to keep it running, but we cannot promise it never fails.
        - Money, upgrades and gliders are part of the game and have no value outside it.
        - We may change or end features in an update.

        ## Fair play

        1. Do not use cheats, bots or changed copies of the game to reach the ranking list.
        2. Choose a nickname that does not offend others; we may replace one that does.

        ## Privacy

        How we treat your data is described in the privacy policy, which you can read in the settings.

        ## Contact

        See [our support page](https://aerolune.example/support) for help and for these terms' latest version.
        """;
}
