/*
 * Feeds reproducible random text to the remote settings parsers. One test calls the parsers
 * directly and accepts either a result or a FormatException. The other puts the same kind of text
 * into the settings holders and reads the tables through the managers, which must still deliver
 * non-empty tables and finite numbers. Both draw from Garbage, with different seeds.
 */
using System.Text;
using Aerolune.Managers;
using Aerolune.Types;
using Aerolune.Utility;

namespace Aerolune.Game.Tests.RemoteSettings;

/// <summary>Random garbage for every text the remote settings parse: it is refused or read, never thrown at the game.</summary>
public class ParserFuzzTests
{
    /// <summary>
    /// Mostly characters the formats give meaning to, so that the garbage gets past the first
    /// split. Commas and newlines are repeated to be drawn more often.
    /// </summary>
    const string Alphabet = "0123456789,,,\t\r\n\n-+.eE() ¤$NORMCAVEFIELD12xyzNaN∞\0\uFFFD\u00A0";

    /// <summary>
    /// Yields 400 texts that depend on the seed alone, so a failing seed can be run again with the
    /// same input.
    /// </summary>
    static IEnumerable<string> Garbage(int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < 400; i++)
        {
            var builder = new StringBuilder();
            // Each tenth text may reach 1999 characters and the others 39. A length of 0 is
            // possible, so empty texts occur too.
            var length = random.Next(i % 10 == 0 ? 2000 : 40);
            // About one character in eight comes from outside the alphabet. The range ends below
            // 0xD800, where the surrogates begin, so no broken surrogate pair is produced.
            for (var c = 0; c < length; c++)
                builder.Append(random.Next(8) == 0 ? (char)random.Next(0x20, 0xD7FF) : Alphabet[random.Next(Alphabet.Length)]);
            yield return builder.ToString();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_parsers_refuse_garbage_only_with_a_format_fault(int seed)
    {
        using var host = TestEngine.Start();
        foreach (var text in Garbage(seed))
        {
            Action[] parses =
            [
                () => RemoteUtil.ExtractFloatValues(text, [',', '\t']),
                () => RemoteUtil.ExtractIntValues(text),
                () => ZoneSelectionText.Parse(text),
                () => LevelTableText.Parse(text, LevelTableText.UpgradeColumns),
                () => LevelTableText.Parse(text, LevelTableText.PriceColumns),
                () => FirstRowText.Integers(text),
                () => FirstRowText.Floats(text),
                () => LeaderBoardText.Parse(text, "Ada", 100, out _),
            ];
            foreach (var parse in parses)
            {
                // Record.Exception catches whatever the parser throws, which lets the message name
                // the exception type together with the text that caused it.
                var thrown = Record.Exception(parse);
                Assert.True(thrown is null or FormatException, $"{thrown?.GetType().Name} for {text}");
            }
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Garbage_in_every_holder_text_still_gives_the_game_usable_tables(int seed)
    {
        foreach (var text in Garbage(seed).Take(60))
        {
            // Parsed tables are kept by the manager after the first read, so each text needs a new
            // engine; otherwise only the first text would be parsed.
            using var host = TestEngine.Start();
            var manager = RemoteConfigManager.Instance;
            var settings = manager.RemoteSettings;
            // The texts must be in place before the first table is read below, since that read
            // does the parsing.
            settings.zoneSelection0 = settings.zoneSelection5 = settings.levelUpgrades = settings.levelUpgradePrices = text;
            settings.gliderOrder = settings.gliderProgress = settings.pullVibrationPeriod = settings.landingMultiplierCap = text;
            manager.LeaderBoardSettings.leaderBoard = text;

            Assert.NotEmpty(manager.LevelUpgrades[AttributeType.IncomePerMeter]);
            Assert.NotEmpty(manager.UpgradePrices[AttributeType.MotorPower]);
            Assert.True(float.IsFinite(StageManager.Instance.GetAttributePrice(AttributeType.ForwardSpeed, 120)));
            Assert.True(float.IsFinite(manager.GetNextUnlockGliderType().Increase));
            Assert.NotNull(manager.ExtractZones(0, false));
            Assert.NotNull(manager.ExtractZones(5, false));
            // Both factors come from the same garbage, and a text such as NaN must give way to a
            // finite default.
            Assert.True(float.IsFinite(settings.PullVibrationPeriod) && float.IsFinite(settings.LandingMultiplierCap));
            Assert.NotEmpty(manager.ExtractLeaderBoard(false, out _));
        }
    }
}
