/*
 * Flies the real glider onto a real landing platform and checks that it stops on the first place.
 * The test builds the platform at a known point, puts the player just short of the chosen spot,
 * then switches the game states by hand around StartLiftRoutine. From there the engine runs until
 * an end state, and the resting position is compared with the place's collider bounds.
 */
using System.Numerics;
using Aerolune.Content.World.Landing;
using Aerolune.Controllers;
using Aerolune.Game.Tests.Flight;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Landing;

/// <summary>The real first glider flown flat onto the real landing platform, the longest slide there is.</summary>
public class TouchDownTests
{
    // The cruise speeds of the level table (10, 15, 20) and one beyond them; halfway is the far end of the first half.
    [Theory]
    [InlineData(10f, 0.5f)]
    [InlineData(15f, 0.5f)]
    [InlineData(20f, 0.5f)]
    [InlineData(25f, 0.25f)]
    public void A_glider_touching_down_in_the_first_half_of_a_platform_comes_to_rest_on_its_place(float speed, float along)
    {
        using var run = MainRun.Start();
        var point = new GameObject("Landing zone point").Transform;
        point.Position = new Vector3(0f, 60f, 300f);
        var platform = EngineObject.Instantiate(ResourceStore.Load<Template>(LandingContent.LandingPlatformPath)!, point).GetComponent<LandingPlatformController>()!;
        // The 3 is the multiplier that the current stage must report after the landing.
        platform.Initialize(0, 1, 0, StageType.Norm, 3, 2, 1);
        run.Host.RunFrame();
        var place = platform.firstPlace!.GetComponent<BoxCollider>()!;
        var deckStart = place.Bounds.Min.Z;
        var length = place.Bounds.Size.Z;

        var player = run.Player;
        GameManager.Instance.SetGameState(GameState.GamePlayStart);
        // Starts one metre short of the far end of the allowed stretch: on a place 40 m long with
        // along 0.5, that is 19 m past its start.
        player.Transform.SetPositionAndRotation(new Vector3(0f, point.Position.Y + 0.9f, deckStart + along * length - 1f), Quaternion.Identity);
        player.StartLiftRoutine(speed);
        GameManager.Instance.SetGameState(GameState.GamePlay);
        float? touchDown = null;
        run.Host.RunUntil(() =>
        {
            // The ??= keeps the position of the first landing frame; later frames of the slide
            // leave it alone.
            if (MainRun.State == GameState.GamePlayLanding) touchDown ??= player.Transform.Position.Z;
            return Array.IndexOf(MainRun.EndStates, MainRun.State) >= 0;
        }, 1200);

        // Confirms the premise before the result: a touchdown beyond the stretch would not test
        // the longest slide, and Value throws if the glider never began to land.
        Assert.InRange(touchDown!.Value, deckStart, deckStart + along * length);
        Assert.Equal(GameState.GamePlayLand, MainRun.State);
        Assert.Equal(3, StageManager.Instance.CurrentStage.landedMultiplier);
        var rest = player.Transform.Position;
        // Height is not compared, only that the glider came to rest within the place's outline.
        Assert.InRange(rest.Z, place.Bounds.Min.Z, place.Bounds.Max.Z);
        Assert.InRange(rest.X, place.Bounds.Min.X, place.Bounds.Max.X);
    }
}
