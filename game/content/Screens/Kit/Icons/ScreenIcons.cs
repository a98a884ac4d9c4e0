/*
 * Names the screens' icons and fills the sprite registry with their drawings. A constant serves as
 * the key throughout: Drawings hands it to the method that draws the icon, Register puts the
 * finished sprite in the registry, and kit methods such as ScreenKit.Icon and ScreenKit.Row fetch
 * it again with Sprites.Get. Register therefore has to run before a screen is built from these
 * names. GliderOf leads from a glider type to one of the same keys, and All repeats them as a list
 * for display.
 */
using Aerolune.Platform.UI;
using Aerolune.Types;

namespace Aerolune.Content.Screens;

/// <summary>
/// The screens' icons, drawn by code and registered as sprites under these names. Glyphs (arrows, close,
/// play, gear, sound, vibration) are dark ink for white buttons; pictures carry their own colours. All are
/// square but the gacha's dial (twice as wide as high) and needle (see <see cref="GachaArt"/>), and the two
/// row backgrounds, which stretch to any row.
/// </summary>
public static class ScreenIcons
{
    /// <summary>
    /// The strings are plain keys that the compiler does not check against the drawings. A new icon
    /// needs three entries: a constant here, a place in All, and a sprite in Drawings made with
    /// that constant. Leave out the last and the name compiles but has no drawing behind it.
    /// </summary>
    public const string Coin = "Coin";
    public const string Shop = "Shop";
    public const string Video = "Video";
    public const string Star = "Star";
    public const string Trophy = "Trophy";
    public const string Lock = "Lock";
    public const string Glow = "Glow";
    public const string ArrowLeft = "ArrowLeft";
    public const string ArrowRight = "ArrowRight";
    public const string ArrowUp = "ArrowUp";
    public const string Close = "Close";
    public const string Play = "Play";
    public const string Gear = "Gear";
    public const string Pencil = "Pencil";
    public const string SoundOn = "SoundOn";
    public const string SoundOff = "SoundOff";
    public const string VibrationOn = "VibrationOn";
    public const string VibrationOff = "VibrationOff";
    public const string Speed = "Speed";
    public const string MotorPower = "MotorPower";
    public const string Income = "Income";
    public const string Hand = "Hand";
    public const string AppIcon = "AppIcon";
    public const string BonusCave = "BonusCave";
    public const string BonusField = "BonusField";
    public const string JoystickBase = "JoystickBase";
    public const string JoystickKnob = "JoystickKnob";
    /// <summary>
    /// ScreenKit.Row picks between these two by its isPlayer flag and takes a width and a height,
    /// where ScreenKit.Icon takes one size for a square.
    /// </summary>
    public const string Row = "Row";
    public const string PlayerRow = "PlayerRow";
    /// <summary>
    /// ScreenKit.GachaDial places the dial and the needle through Icon, which makes squares, and
    /// then sets their real sizes: at a width of 400 the dial becomes 400 by 200 and the needle 184
    /// high.
    /// </summary>
    public const string GachaDial = "GachaDial";
    public const string GachaNeedle = "GachaNeedle";
    /// <summary>
    /// GliderOf ties these to glider types whose names differ, such as HeliCopter to
    /// GliderAutogyro, so the pairing rests on that switch and not on matching names.
    /// </summary>
    public const string GliderSailplane = "GliderSailplane";
    public const string GliderParaglider = "GliderParaglider";
    public const string GliderAutogyro = "GliderAutogyro";
    public const string GliderHangGlider = "GliderHangGlider";
    public const string GliderSleek = "GliderSleek";

    /// <summary>Every icon; the gallery shows them all.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Coin, Shop, Video, Star, Trophy, Lock, Glow, ArrowLeft, ArrowRight, ArrowUp, Close, Play, Gear, Pencil,
        SoundOn, SoundOff, VibrationOn, VibrationOff, Speed, MotorPower, Income, Hand, AppIcon, BonusCave, BonusField,
        JoystickBase, JoystickKnob, Row, PlayerRow, GachaDial, GachaNeedle,
        GliderSailplane, GliderParaglider, GliderAutogyro, GliderHangGlider, GliderSleek,
    ];

    /// <summary>The picture of a glider type, for the result and unlock screens; none for <see cref="GliderType.None"/>.</summary>
    public static string? GliderOf(GliderType type) => type switch
    {
        GliderType.Glider => GliderSailplane,
        GliderType.FootLauncher => GliderParaglider,
        GliderType.HeliCopter => GliderAutogyro,
        GliderType.HandGlider => GliderHangGlider,
        GliderType.BlueGlider => GliderSleek,
        _ => null,
    };

    /// <summary>
    /// Sprites.Register receives only the sprite, so the name given to the drawing method is what
    /// ties a picture to its key.
    /// </summary>
    public static void Register()
    {
        foreach (var icon in Drawings()) Sprites.Register(icon);
    }

    /// <summary>
    /// The list is complete before it is returned, so all the drawing methods have run by the time
    /// Register handles the first sprite. Each call draws a new set.
    /// </summary>
    static IEnumerable<Sprite> Drawings()
    {
        // Drawn ahead of the list because it is used twice: SceneryIcons.AppIcon takes it as an
        // ingredient, and the same sprite is registered under its own name further down.
        var sailplane = GliderSilhouettes.Sailplane(GliderSailplane);
        return
        [
            MoneyIcons.Coin(Coin),
            StoreIcons.Shop(Shop),
            StoreIcons.Video(Video),
            RewardIcons.Star(Star),
            RewardIcons.Trophy(Trophy),
            RewardIcons.Lock(Lock),
            RewardIcons.Glow(Glow),
            ControlIcons.Chevron(ArrowLeft, pointsRight: false),
            ControlIcons.Chevron(ArrowRight, pointsRight: true),
            ControlIcons.UpArrow(ArrowUp),
            ControlIcons.Cross(Close),
            ControlIcons.Triangle(Play),
            ControlIcons.Cog(Gear),
            ControlIcons.Pencil(Pencil),
            SettingIcons.Sound(SoundOn, on: true),
            SettingIcons.Sound(SoundOff, on: false),
            SettingIcons.Vibration(VibrationOn, on: true),
            SettingIcons.Vibration(VibrationOff, on: false),
            UpgradeIcons.Speed(Speed),
            UpgradeIcons.MotorPower(MotorPower),
            UpgradeIcons.Income(Income),
            HandIcon.Hand(Hand),
            SceneryIcons.AppIcon(AppIcon, sailplane),
            SceneryIcons.Cave(BonusCave),
            SceneryIcons.Field(BonusField),
            HudIcons.JoystickBase(JoystickBase),
            HudIcons.JoystickKnob(JoystickKnob),
            ScreenFaces.Row(Row, ScreenPalette.Secondary, ScreenPalette.SecondaryLip),
            ScreenFaces.Row(PlayerRow, ScreenPalette.GoldLight, ScreenPalette.GoldDeep),
            GachaArt.Dial(GachaDial),
            GachaArt.Needle(GachaNeedle),
            sailplane,
            GliderSilhouettes.Paraglider(GliderParaglider),
            GliderSilhouettes.Autogyro(GliderAutogyro),
            GliderSilhouettes.HangGlider(GliderHangGlider),
            GliderSilhouettes.SleekGlider(GliderSleek),
        ];
    }
}
