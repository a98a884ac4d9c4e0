/*
 * Flies a real scene and checks that the header's model and text follow the terrain's distance.
 */
using System.Globalization;
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Game.Tests.Flight;
using Aerolune.Managers;

namespace Aerolune.Game.Tests.Screens.Hud;

public class FlightHeaderTests
{
    [Fact]
    public void In_flight_the_header_shows_the_whole_metres_flown_so_far()
    {
        using var scene = FlightScene.Start();
        scene.FlyFrom(new Vector3(0f, 200f, 0f), 20f);
        var header = UIManager.Instance.HeaderInstance!;

        // Two readings in one flight show that the header keeps up, not just that it was filled
        // once.
        foreach (var seconds in new[] { 1.0, 1.5 })
        {
            scene.Host.RunSeconds(seconds);
            var flown = TerrainController.Instance!.DistanceTraveled;
            Assert.True(flown > 10f);
            Assert.Equal(flown, header.Model.distance.Value);
            // The text is rounded to the nearest metre, while the model keeps the fraction.
            Assert.Equal(MathF.Round(flown).ToString(CultureInfo.InvariantCulture) + "M", header.View.distanceText.Content);
        }
    }
}
