/*
 * Checks the sprite registry: its built-in shapes, added icons, lookups of unknown names, and its
 * reset between engine runs.
 */
using Aerolune.Platform.UI;

namespace Aerolune.Platform.Tests.Ui;

public class SpriteRegistryTests
{
    [Fact]
    public void Icons_registered_in_one_run_are_gone_in_the_next()
    {
        // The first run ends with this statement, so the second one shows whether the registration
        // outlived it.
        using (TestEngine.Start()) Sprites.Register(Sprite.Circle("Coin"));
        using var fresh = TestEngine.Start();
        Assert.Null(Sprites.Get("Coin"));
    }

    [Fact]
    public void The_basic_shapes_are_there_icons_can_be_added_and_an_unknown_name_is_reported_once()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();

        Assert.Equal(ShapeKind.Ellipse, Sprites.Get(Sprites.Circle)!.Shapes[0].Kind);
        Assert.Equal(ShapeKind.Ring, Sprites.Get(Sprites.Ring)!.Shapes[0].Kind);
        // The corner radius is read from the last shape of the panel, whatever comes before it.
        Assert.Equal(40f, Sprites.Get(Sprites.Panel)!.Shapes[^1].CornerRadius);

        var coin = new Sprite("Coin", [new SpriteShape(ShapeKind.Ellipse, SpriteShape.Whole) { Color = Color.Yellow }, Sprite.Ring("rim", 8f).Shapes[0]]);
        Sprites.Register(coin);
        Assert.Same(coin, Sprites.Get("Coin"));

        // Both lookups return null, but only the first may log, which the single matching line
        // below proves.
        Assert.Null(Sprites.Get("Trophy"));
        Assert.Null(Sprites.Get("Trophy"));
        Assert.Single(log.Lines, l => l.Contains("'Trophy'"));
    }
}
