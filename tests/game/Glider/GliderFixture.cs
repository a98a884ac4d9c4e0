/*
 * Builds the glider that the controller and part tests work on. The constructor instantiates a
 * template whose factory creates the model, wires it to the controller and stores both main
 * components in properties, so Glider and Animator are ready once the constructor returns. The
 * remaining members read what a player would see: shown effects and the current animator state. An
 * engine host has to be running first, as the tests do it.
 */
using Aerolune.Controllers;
using Aerolune.Platform;

namespace Aerolune.Game.Tests.Glider;

/// <summary>
/// A bare glider model for the controller's own rules: an animator with the motor and departure bools
/// and two states, a wind effect, two wing trails, a motor trail and a given number of contact parts.
/// </summary>
sealed class GliderFixture
{
    public const string BeginFlag = "departureBegin";
    public const string FinalFlag = "departureFinal";
    public const string StartState = "Resting";
    public const string OtherState = "Elsewhere";

    /// <summary>
    /// Parts are added in index order and carry no colliders; a test that needs real contacts adds
    /// its own.
    /// </summary>
    public GliderFixture(int parts = 2)
    {
        var template = new Template("Test glider", () =>
        {
            var root = new GameObject("Test glider");
            Animator = root.AddComponent<Animator>();
            Animator.Controller = Controller();
            Glider = root.AddComponent<GliderController>();
            Glider.animator = Animator;
            Glider.DEPARTURE_BEGIN_FLAG = BeginFlag;
            Glider.DEPARTURE_FINAL_FLAG = FinalFlag;
            Glider.START_STATE = StartState;
            Glider.windEffect = Hidden("Wind", root).AddComponent<ParticleSystem>();
            // Looping keeps the wind playing for as long as it is shown, so a test may ask for
            // IsPlaying after any number of frames.
            Glider.windEffect.Loop = true;
            Glider.wingTrails = [Hidden("Left trail", root).AddComponent<TrailRenderer>(), Hidden("Right trail", root).AddComponent<TrailRenderer>()];
            Glider.motorTrail = Hidden("Motor trail", root);
            for (var i = 0; i < parts; i++) Glider.gliderParts.Add(Child("Part " + i, root).AddComponent<GliderPartChecker>());
            return root;
        });
        // The returned root is not needed, because the factory has already put the live components
        // into the properties.
        template.Instantiate();
    }

    public GliderController Glider { get; private set; } = null!;
    public Animator Animator { get; private set; } = null!;

    /// <summary>
    /// Asks for activity in the hierarchy, so an effect under a hidden parent counts as hidden too.
    /// </summary>
    public bool WindShown => Glider.windEffect!.GameObject.ActiveInHierarchy;

    public bool[] TrailsShown => Glider.wingTrails.ConvertAll(t => t.GameObject.ActiveInHierarchy).ToArray();

    public bool IsInState(string state) => Animator.GetCurrentAnimatorStateInfo(0).IsName(state);

    static AnimatorController Controller()
    {
        var controller = new AnimatorController("Test glider")
            .AddParameter(GliderController.IS_MOTOR_ACTIVE_FLAG, AnimatorControllerParameterType.Bool)
            .AddParameter(BeginFlag, AnimatorControllerParameterType.Bool)
            .AddParameter(FinalFlag, AnimatorControllerParameterType.Bool);
        var resting = controller.BaseLayer.AddState(StartState);
        var elsewhere = controller.BaseLayer.AddState(OtherState);
        // This is the one transition, and it leads away from the start state; a test that finds
        // the animator back there knows that the state was played directly.
        resting.AddTransition(elsewhere).If(BeginFlag);
        return controller;
    }

    static GameObject Child(string name, GameObject parent)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return child;
    }

    /// <summary>
    /// Effects start inactive, so one that shows up later was switched on by the code under test.
    /// </summary>
    static GameObject Hidden(string name, GameObject parent)
    {
        var child = Child(name, parent);
        child.SetActive(false);
        return child;
    }
}
