/*
 * Turns the argument list into one immutable options record, or into an error text and no record.
 * Parse works in two passes: a loop checks arguments one at a time and copies the record with the
 * new value, then a run of checks refuses combinations that cannot work together. Those checks
 * have to wait for the loop's end, because options may come in any order. GameHost reads the
 * finished record to pick the host, the engine options, the first scene and the frame loop's
 * stopping point, and it relies on the combinations refused here.
 */
using System.Globalization;
using Aerolune.Content.Screens;
using Aerolune.Host.Autoplay;
using Aerolune.Platform;
using Aerolune.Types;
using TolvaranGames.DataUsageConsent;

namespace Aerolune.Host;

/// <summary>The options the game takes on its command line.</summary>
public sealed record CommandLine
{
    /// <summary>
    /// Kept in step with the switch in Parse by hand: nothing derives one from the other, so a new
    /// option has to be added in both. The raw string drops the indentation of its closing quotes
    /// from each line.
    /// </summary>
    public const string Usage = """
        Usage: dotnet run --project game -- [options]

          --headless          run without a window (nothing is drawn)
          --frames N          stop after N frames
          --demo              play the engine demonstration scene instead of the game
          --gallery PAGE      show a page of the screens' look instead of the game: icons, pieces or consent
                              (the consent prompts and the privacy pop-up in turn, a few seconds each)
          --flight            development mode: the glider waits on the lift platform, and is back there
                              two seconds after each run; with --screenshot it launches once by itself;
                              with --headless an autopilot flies one run and prints how it ended as one
                              JSON line. The profile stays in memory unless --data-dir names one (its
                              tutorials are then marked passed)
          --bonus KIND        development mode: start straight in one bonus stage, KIND one of CaveNormal,
                              CaveReverse, FieldNormal, FieldReverse; with --headless an autopilot flies it
                              along its racing line and prints how it ended as one JSON line; with
                              --screenshot it flies by itself. The profile stays in memory unless --data-dir
                              names one (its tutorials are then marked passed)
          --autoplay N        a bot plays N whole runs through the screens with a scripted finger (tutorials,
                              upgrades, gliders, launch, flight, result) and prints one JSON line per run;
                              the profile is the one in the data folder, so a next start continues it
          --report FILE.png   with --autoplay: once the runs are played, draw the bot's progression (distance,
                              money and level per run, glider unlocks and bonus visits marked) into FILE.png
                              and write the same figures to FILE.csv beside it
          --screenshot FILE   save a PNG of the window at frame --at-frame (default 1), then quit;
                              frames are a steady 1/60 s apart, so the picture repeats
          --at-frame N        the frame --screenshot saves
          --at-screen NAMES   with --autoplay, in place of --at-frame: the bot plays toward these screens
                              (comma-separated, e.g. Settings, CompletedScreen, MotorBar,Touch; with --ads also
                              Interstitial, RewardedVideo, Banner) and
                              --screenshot saves the window once they are all on show; with --gallery
                              consent, the page to save: ConsentPrompt, DetailedConsent, AdvertisingPartners,
                              AnalyticsPartners, PrivacyPolicyPage or PrivacyPopup; with --bonus, a screen of the
                              visit: BonusScreen (the offer, on the slope), TapToStart, BonusGamePlayTutorial,
                              BonusCompletedScreen or BonusFail
          --consent-area A    take the data-consent area as eu, california or safe instead of asking the
                              geolocation service, and ask for consent once the game has started
          --seed S            seed for everything random, so a run can be repeated
          --data-dir DIR      keep preferences and the log in DIR
                              (default: $XDG_DATA_HOME/Aerolune, else ~/.local/share/Aerolune)
          --offline           report the network as not reachable
          --remote-config SRC fetch the remote-settings document from SRC, an http(s) address or a JSON file
                              (default: the game's own document); only the remote-settings provider fetches
                              and logs it: prices, tables and the other game settings keep their built-in values
          --ads               start the ad hub with the desktop's house-ad network: an interstitial after every
                              third finished run, a rewarded video for an upgrade card that shows the advert
                              sign (headless, each ad runs to its end at once)
          --realtime          headless: keep pace with the wall clock instead of running flat out
          --dev NAME=VALUE    set a developer option for the whole session, once the start-up has set the
                              tuning from the upgrade levels (repeatable; e.g. --dev MaxVolume=40)
          --console           start with the developer console (F1) and its log overlay open
          --help              show this text
        """;

    public bool Headless { get; init; }
    /// <summary>
    /// Null means no limit: GameHost.Play then counts up to int.MaxValue. Zero is allowed, and its
    /// loop runs while the frame count is below this number.
    /// </summary>
    public int? Frames { get; init; }
    public bool Demo { get; init; }
    /// <summary>
    /// A key of ScreenGallery.Pages. GameHost indexes that dictionary with it directly, so a name
    /// that had not been checked would throw there.
    /// </summary>
    public string? GalleryPage { get; init; }
    public bool Flight { get; init; }
    public StageType? Bonus { get; init; }
    public int? Autoplay { get; init; }
    /// <summary>
    /// An absolute path. Setting it does more than save a picture: the window steps steady frames,
    /// --flight gets a pilot that launches once, and --bonus is played by a scripted finger.
    /// </summary>
    public string? ScreenshotPath { get; init; }
    public string? ReportPath { get; init; }
    /// <summary>
    /// Counted from 1. GameHost takes null as 1 and asks for the picture before running the frame
    /// that makes the count reach it.
    /// </summary>
    public int? ScreenshotAtFrame { get; init; }
    /// <summary>
    /// The names as typed. GameHost parses them again, as consent pages when IsConsentGallery holds
    /// and as a ScreenGoal otherwise.
    /// </summary>
    public string? ScreenshotAtScreens { get; init; }
    public int? Seed { get; init; }
    /// <summary>
    /// Null has a second meaning with --flight or --bonus: the engine then starts without a data
    /// folder.
    /// </summary>
    public string? DataDirectory { get; init; }
    public bool Offline { get; init; }
    /// <summary>
    /// Either a web address as typed or an absolute file path; null makes GameHost use
    /// DefaultRemoteConfig.FilePath.
    /// </summary>
    public string? RemoteConfig { get; init; }
    /// <summary>
    /// Passed on to the headless host; the window is opened without it.
    /// </summary>
    public bool Realtime { get; init; }
    public bool Ads { get; init; }
    /// <summary>
    /// Any value here does two things through ConsentPrompter: it pins the area and makes the
    /// prompt be requested after the scene has loaded. Null does neither.
    /// </summary>
    public DataUsageConsentConfig.Area? ConsentArea { get; init; }
    public bool Help { get; init; }
    /// <summary>
    /// In command-line order, which is the order DevStart applies them in, so for a name given
    /// twice the later value is the one left set.
    /// </summary>
    public IReadOnlyList<(string Name, double Value)> DevSettings { get; init; } = [];
    public bool Console { get; init; }

    /// <summary>Reads the arguments; the error names the first one that is wrong.</summary>
    public static (CommandLine? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // Each accepted option replaces this record with a changed copy, so when an option is
        // repeated the last one wins; --dev adds to its list instead.
        var options = new CommandLine();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Moves i as well as reading, so call it once per option. With --seed 7 --ads, i goes
            // from 0 to 1 and returns "7", then the loop steps to 2 and meets --ads. At the end of
            // the list it returns null and leaves i alone. The next argument is taken even if it
            // starts with a dash, which is what lets --seed -5 through.
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--headless": options = options with { Headless = true }; break;
                case "--offline": options = options with { Offline = true }; break;
                case "--realtime": options = options with { Realtime = true }; break;
                case "--ads": options = options with { Ads = true }; break;
                // Only sets a flag: reading goes on, so a wrong argument after it, or a refused
                // combination, still returns an error.
                case "--help" or "-h": options = options with { Help = true }; break;
                case "--demo": options = options with { Demo = true }; break;
                case "--flight": options = options with { Flight = true }; break;
                case "--console": options = options with { Console = true }; break;
                case "--dev":
                    // DevStart.Parse splits at the first equals sign and wants a known option name
                    // before it: MaxVolume=40 splits at index 9 into "MaxVolume" and 40. Its own
                    // error is passed on because it lists the valid names.
                    if (DevStart.Parse(Value(), out var devError) is not { } setting) return (null, devError);
                    options = options with { DevSettings = [.. options.DevSettings, setting] };
                    break;
                case "--gallery":
                    if (Value() is not { } page || !ScreenGallery.Pages.ContainsKey(page)) return (null, "--gallery takes a page: icons or pieces");
                    options = options with { GalleryPage = page };
                    break;
                case "--bonus":
                    if (BonusKind(Value()) is not { } kind) return (null, "--bonus takes a stage kind: CaveNormal, CaveReverse, FieldNormal or FieldReverse");
                    options = options with { Bonus = kind };
                    break;
                case "--autoplay":
                    // The pattern refuses both null, for a missing or unreadable number, and 0.
                    if (Count(Value()) is not ({ } runs and > 0)) return (null, "--autoplay takes a number of runs, 1 or more");
                    options = options with { Autoplay = runs };
                    break;
                case "--screenshot":
                    if (Value() is not { Length: > 0 } file) return (null, "--screenshot takes a file name");
                    // Made absolute against the folder the game was started in, so a later change
                    // of working directory cannot move the file.
                    options = options with { ScreenshotPath = Path.GetFullPath(file) };
                    break;
                case "--report":
                    if (Value() is not { Length: > 0 } report || !Path.GetExtension(report).Equals(".png", StringComparison.OrdinalIgnoreCase))
                        return (null, "--report takes a .png file");
                    options = options with { ReportPath = Path.GetFullPath(report) };
                    break;
                case "--at-frame":
                    if (Count(Value()) is not ({ } atFrame and > 0)) return (null, "--at-frame takes a frame number, 1 or more");
                    options = options with { ScreenshotAtFrame = atFrame };
                    break;
                case "--at-screen":
                    // Accepts a name that either parser knows, because --gallery may still follow
                    // and settle which kind is meant. The check after the loop holds the names to
                    // the mode chosen.
                    if (Value() is not { } names || (ScreenGoal.Parse(names) is null && !ConsentGallery.Knows(names)))
                        return (null, "--at-screen takes screen names, such as Settings or MotorBar,Touch, or a consent gallery page");
                    options = options with { ScreenshotAtScreens = names };
                    break;
                case "--frames":
                    if (Count(Value()) is not { } frames) return (null, "--frames takes a whole number of frames, 0 or more");
                    options = options with { Frames = frames };
                    break;
                case "--seed":
                    // Unlike Count, this allows a sign, so negative seeds work. A missing value or
                    // one outside the int range fails the parse.
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                        return (null, "--seed takes a whole number");
                    options = options with { Seed = seed };
                    break;
                case "--remote-config":
                    if (Value() is not { Length: > 0 } source) return (null, "--remote-config takes an http(s) address or a file");
                    // A web address must skip GetFullPath, which would treat it as a relative path
                    // and put the current folder in front.
                    options = options with { RemoteConfig = WebRequest.IsWebAddress(source) ? source : Path.GetFullPath(source) };
                    break;
                case "--consent-area":
                    // The fallback is there because looking up a null key throws; a missing value
                    // is then refused like an unknown name. The lookup is case-sensitive, so EU is
                    // refused.
                    if (ConsentAreas.GetValueOrDefault(Value() ?? "") is not { } area) return (null, "--consent-area takes eu, california or safe");
                    options = options with { ConsentArea = area };
                    break;
                case "--data-dir":
                    if (Value() is not { Length: > 0 } folder) return (null, "--data-dir takes a folder");
                    options = options with { DataDirectory = Path.GetFullPath(folder) };
                    break;
                default:
                    // Also reached by a bare word that no option before it took as its value.
                    return (null, $"unknown option '{arg}'");
            }
        }
        if (options.Headless && options.ScreenshotPath is not null) return (null, "--screenshot needs the window; leave out --headless");
        if (options.ScreenshotAtFrame is not null && options.ScreenshotPath is null) return (null, "--at-frame goes with --screenshot");
        // The mode decides which names count: the consent gallery takes its own pages, --bonus
        // takes a goal that wants a bonus visit, and otherwise --autoplay must be there with names
        // that parse. So --screenshot a.png --at-screen Settings alone is refused by the last
        // case.
        if (options.ScreenshotAtScreens is { } atScreens && (options.ScreenshotPath is null || options.ScreenshotAtFrame is not null
            || (options.IsConsentGallery ? !ConsentGallery.Knows(atScreens)
                : options.Bonus is not null ? ScreenGoal.Parse(atScreens) is not { WantsBonus: true }
                : options.Autoplay is null || ScreenGoal.Parse(atScreens) is null)))
            return (null, "--at-screen goes with --screenshot and --autoplay (or --gallery consent, or --bonus with the screens of a bonus visit), in place of --at-frame");
        if (options.ScreenshotAtScreens is { } goal && ScreenGoal.Parse(goal)!.WantsAds && !options.Ads) return (null, "--at-screen with an ad goes with --ads");
        // The report is filled from the bot's callback after a run, so without a bot it would have
        // nothing to draw.
        if (options.ReportPath is not null && options.Autoplay is null) return (null, "--report goes with --autoplay: it draws the bot's runs");
        // From here to the --autoplay check, the ten pairs among --flight, --demo, --gallery,
        // --bonus and --autoplay are refused, leaving at most one. GameHost tests these modes in a
        // fixed order, so a pair let through would quietly lose one. A new mode needs a check
        // against each of the others.
        if (options.Flight && options.Demo) return (null, "--flight plays the main scene; leave out --demo");
        if (options.GalleryPage is not null && (options.Flight || options.Demo)) return (null, "--gallery shows its own scene; leave out --flight and --demo");
        if (options.Bonus is not null && (options.Flight || options.Demo || options.GalleryPage is not null))
            return (null, "--bonus plays its own stage; leave out --flight, --demo and --gallery");
        if (options.Autoplay is not null && (options.Flight || options.Bonus is not null || options.Demo || options.GalleryPage is not null))
            return (null, "--autoplay plays the game itself; leave out --flight, --bonus, --demo and --gallery");
        if (options.Autoplay is not null && options.Headless && options.Frames is not null) return (null, "--frames does not go with --headless --autoplay: the bot plays whole runs");
        // GameHost.Play returns from the headless autopilot before it reaches the loop that reads
        // Frames, so a limit would do nothing. In a window the loop does run, and --frames is
        // allowed.
        if (options.Flight && options.Headless && options.Frames is not null) return (null, "--frames does not go with --headless --flight: the autopilot flies one run");
        if (options.Bonus is not null && options.Headless && options.Frames is not null) return (null, "--frames does not go with --headless --bonus: the autopilot flies the stage");
        return (options, null);
    }

    /// <summary>The consent gallery takes page names for --at-screen.</summary>
    public bool IsConsentGallery => GalleryPage == "consent";

    /// <summary>
    /// The values are nullable so that a name not found gives null, rather than the enum's zero
    /// value passing for a real area.
    /// </summary>
    static readonly Dictionary<string, DataUsageConsentConfig.Area?> ConsentAreas = new()
    {
        ["eu"] = DataUsageConsentConfig.Area.EuropeEconomicArea,
        ["california"] = DataUsageConsentConfig.Area.California,
        ["safe"] = DataUsageConsentConfig.Area.Safe,
    };

    /// <summary>One of the four bonus stage kinds by its name, in any letter case.</summary>
    static StageType? BonusKind(string? text) =>
        Enum.TryParse<StageType>(text, ignoreCase: true, out var kind) && kind is StageType.CaveNormal or StageType.CaveReverse or StageType.FieldNormal or StageType.FieldReverse
            && !int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _) ? kind : null;

    /// <summary>
    /// Digits alone: NumberStyles.None refuses signs, spaces and separators, so "-1" and "+5" give
    /// null, as do a missing value and a number too large for int. A result is therefore 0 or more,
    /// and callers that need at least 1 check that themselves.
    /// </summary>
    static int? Count(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
}
