/*
 * Checks that entering an animator state with MeleeHitAssistant makes the object's
 * WeaponController strike. Animate builds a controller with two states; a test sets "Melee", then
 * "DoMelee", runs the clock and compares the victim's lost health. Error lines are gathered
 * through Log.Sink, which the constructor joins and Dispose leaves.
 */
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

/// <summary>The attack state's behaviour: one blow per entry, of the attack that "Melee" named on entry.</summary>
public sealed class MeleeHitAssistantTests : MeleeWorld
{
    private readonly List<string> errors = [];

    public MeleeHitAssistantTests() => Log.Sink += Collect;

    private void Collect(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            errors.Add(line);
    }

    public override void Dispose()
    {
        // Log.Sink outlives the test, so a handler left on it would go on collecting lines from
        // later tests.
        Log.Sink -= Collect;
        base.Dispose();
    }

    /// <summary>Idle, and a one-second "Blow" with the behaviour, entered while "DoMelee" holds.</summary>
    private static Animator Animate(SceneObject o)
    {
        var c = new AnimatorController("Fighter").AddBool("DoMelee").AddInt("Melee", -1);
        var m = c.AddLayer("Base").Machine;
        var idle = m.AddState("Idle", new AnimationClip("Idle", 1f, loop: true));
        var blow = m.AddState("Blow", new AnimationClip("Blow", 1f, loop: false));
        blow.AddBehaviour<MeleeHitAssistant>();
        // The condition is a held bool, not a trigger: while it stays true, Blow is entered again
        // after each return to Idle.
        idle.AddTransition(blow, 0.05f).If("DoMelee");
        blow.AddTransition(idle, 0.1f).After(1f);
        var animator = o.AddComponent<Animator>();
        animator.Controller = c;
        return animator;
    }

    [Fact]
    public void EachEntryStrikesOnceWithTheAttackReadOnEntry()
    {
        var fighter = Carrier("Fighter", Faction.Player, Vector3.Zero);
        Knife(fighter, MeleeAttackState.StabRight1, MeleeAttackState.StabRight2);
        // Called once the knife hangs on the fighter, so that the controller can find it.
        fighter.Object.AddComponent<WeaponController>().Initialization();
        var animator = Animate(fighter.Object);
        var victim = Victim(Faction.Gang, Reach);
        Frames(2);

        // Set before "DoMelee", because the attack is read at the moment the state is entered.
        animator.SetInt("Melee", (int)MeleeAttackState.StabRight1);
        animator.SetBool("DoMelee", true);
        Seconds(0.5f);
        Assert.Equal(BlowDamage, Lost(victim));

        // A new attack named while the state plays waits for the next entry.
        animator.SetInt("Melee", (int)MeleeAttackState.StabRight2);
        // Cleared while the blow still plays, so the fighter stays in Idle afterwards and the next
        // 1.5 s can show no second hit.
        animator.SetBool("DoMelee", false);
        Seconds(1.5f);
        Assert.Equal(BlowDamage, Lost(victim));

        // This second entry picks up StabRight2, named earlier, and brings the total to two blows.
        animator.SetBool("DoMelee", true);
        Seconds(0.5f);
        animator.SetBool("DoMelee", false);
        Seconds(1f);
        Assert.Equal(2f * BlowDamage, Lost(victim));
        Assert.Empty(errors);
    }

    [Fact]
    public void WithoutAWeaponControllerItSaysSoAndStrikesNothing()
    {
        // The object has an animator but no WeaponController, so entering the state must log an
        // error instead of throwing.
        var animator = Animate(SceneObject.Create("Unarmed"));
        Frames(2);
        animator.SetInt("Melee", (int)MeleeAttackState.PunchLeft1);
        animator.SetBool("DoMelee", true);
        Seconds(0.2f);
        Assert.Contains(errors, e => e.Contains("Can't find WeaponController"));
    }
}
