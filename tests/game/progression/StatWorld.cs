/*
 * Gives derived test classes a character stat that drives a real bar in a loaded scene. The
 * constructor defines and loads the scene, runs frames, looks up the objects the tests use, and
 * then connects the stat to the bar. Tests change Stat, read the result from Bar, and ask
 * TakeBlink whether the change set off a blink.
 */
using SarvoGame.Character.Stats;

namespace Sarvo.Tests.Game.Progression;

/// <summary>A loaded scene with a stat bar (slider, fill and a blink animator) and a stat wired to it.</summary>
public abstract class StatWorld : EngineTest
{
    protected readonly SceneObject Panel;
    protected readonly StatBar Bar;
    protected readonly Animator Blinker;
    protected readonly CharacterStat Stat;

    protected StatWorld()
    {
        World.DefineScene(
            "Game",
            s =>
            {
                var panel = s.Add("Panel");
                var bar = new SceneObject("Bar", panel);
                var fill = new SceneObject("Fill", bar);
                fill.AddComponent<RectTransform>();
                fill.AddComponent<Image>();
                bar.AddComponent<Slider>().FillRect = fill.GetComponent<RectTransform>();
                var flash = new SceneObject("Flash", bar);
                flash.AddComponent<Image>();
                // The controller has one state and no transition, so nothing here uses up the
                // trigger and TakeBlink can read it later.
                var controller = new AnimatorController("Blink").AddTrigger(StatBar.BlinkTrigger);
                controller.AddLayer("Base").Machine.AddState("Idle");
                flash.AddComponent<Animator>().Controller = controller;
                bar.Add(new StatBar { DoSetColor = true, BarColor = new Color(0.2f, 0.4f, 1f, 1f) });
            }
        );
        World.LoadSceneNow("Game");
        Frames();
        Panel = World.FindObjectOfType<StatBar>()!.Object.Parent!;
        Bar = World.FindObjectOfType<StatBar>()!;
        // The scene never assigns BlinkingAnimator. The bar has found the animator on its "Flash"
        // child by now.
        Blinker = Bar.BlinkingAnimator!;
        // StatDisplay is set before Setup, so the bar is already connected when the stat takes its
        // starting values.
        Stat = new CharacterStat { StatDisplay = Bar };
        Stat.Setup();
    }

    /// <summary>True when a blink was triggered since the last call; clears it.</summary>
    protected bool TakeBlink()
    {
        var blinked = Blinker.GetFloat(StatBar.BlinkTrigger) > 0f;
        Blinker.ResetTrigger(StatBar.BlinkTrigger);
        return blinked;
    }
}
