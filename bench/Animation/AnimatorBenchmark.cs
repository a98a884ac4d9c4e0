/*
 * Times a headless frame of animated panels and counts the bytes it allocates. Run starts a host,
 * builds one AnimatorController, hands that same controller to each panel and passes the host's
 * RunFrame to Measure. While the frames run, each Flipper toggles the "open" bool on its own
 * panel's Animator, and the two transitions read that bool to move between the idle and open
 * states.
 */
using Aerolune.Platform;
using Aerolune.Platform.Hosting;

namespace Aerolune.Bench.Animation;

/// <summary>
/// 200 animated panels: a looping idle clip and an open clip moving, turning, scaling and tinting the
/// panel and a child, a bool flipping between them every half second, a behaviour on each state.
/// </summary>
static class AnimatorBenchmark
{
    const int Panels = 200;

    public static IEnumerable<Figure> Run()
    {
        using var host = HeadlessHost.Start(new EngineOptions { WithoutDataFolder = true, Seed = 1 });
        var controller = PanelController();
        for (var i = 0; i < Panels; i++) Panel(i, controller);

        return Measure.FrameFigures("animation", host.RunFrame);
    }

    static AnimatorController PanelController()
    {
        // The path "" addresses the panel itself and "Content" its child, so the name must match
        // the child made in Panel. The curves end where they began (height 0 to 0, 0 to 360
        // degrees), so the loop wraps without a jump.
        var idle = new AnimationClip("Idle", 2f) { Loop = true }
            .SetCurve("", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 0.2f), new Keyframe(2f, 0f)))
            .SetCurve("Content", AnimatedProperty.RotationZ, AnimationCurve.Linear(0f, 0f, 2f, 360f));
        var open = new AnimationClip("Open", 0.4f)
            .SetCurve("", AnimatedProperty.ScaleX, new AnimationCurve())
            .SetCurve("", AnimatedProperty.ScaleY, new AnimationCurve())
            .SetCurve("Content", AnimatedProperty.ColorA, AnimationCurve.EaseInOut(0f, 0f, 0.4f, 1f));

        var controller = new AnimatorController("Panel").AddParameter("open", AnimatorControllerParameterType.Bool);
        var idleState = controller.BaseLayer.AddState("Idle", idle).AddBehaviour<Counter>();
        var openState = controller.BaseLayer.AddState("Open", open).AddBehaviour<Counter>();
        // The two conditions are opposites, so for either value of the bool just one of the
        // transitions can fire.
        idleState.AddTransition(openState).If("open");
        openState.AddTransition(idleState).IfNot("open");
        return controller;
    }

    static void Panel(int index, AnimatorController controller)
    {
        var panel = new GameObject($"panel {index}");
        var content = new GameObject("Content");
        content.Transform.SetParent(panel.Transform);
        // Carries the color that the open clip's ColorA curve fades; the child has no other
        // component.
        content.AddComponent<Tint>();
        panel.AddComponent<Animator>().Controller = controller;
        // Spreads the flips over 30 frames: 200 panels give phases 0 to 19 seven panels each and
        // 20 to 29 six each, so the load stays even instead of peaking in one frame.
        panel.AddComponent<Flipper>().Phase = index % 30;
    }

    sealed class Tint : Component, IColored
    {
        public Color Color { get; set; } = Color.White;
    }

    sealed class Flipper : Behaviour
    {
        Animator? animator;
        int frames;

        public int Phase { get; set; }

        protected override void Start() => animator = GetComponent<Animator>();

        protected override void Update()
        {
            // The remainder runs from 0 to 29, so Phase must lie in that range or the panel never
            // flips. Phase 5 flips on updates 5, 35 and 65; phase 0 first flips on update 30.
            if (++frames % 30 != Phase) return;
            animator!.SetBool("open", !animator.GetBool("open"));
        }
    }

    sealed class Counter : StateMachineBehaviour
    {
        int steps;

        public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => steps++;
    }
}
