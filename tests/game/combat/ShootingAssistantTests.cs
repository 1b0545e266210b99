/*
 * Checks how an animator's shooting state drives a weapon through its WeaponController. The
 * constructor builds an idle state, a nested shooting machine that carries ShootingAssistant, and
 * a gun that counts its attacks, so a test only has to set the "Shoot" flag, step the engine and
 * read the count. One test follows the attacks through a loop; the other removes the controller
 * and expects a logged error and no attack.
 */
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

public sealed class ShootingAssistantTests : EngineTest
{
    /// <summary>A weapon that counts the attacks it is asked for.</summary>
    private sealed class CountingWeapon : Weapon
    {
        /// <summary>
        /// All three overrides raise this one counter, so the tests do not depend on which overload
        /// the controller picks.
        /// </summary>
        public int Attacks;

        public override void Attack(HitEntity owner) => Attacks++;

        public override void Attack(HitEntity owner, Vector3 direction) => Attacks++;

        public override void Attack(HitEntity owner, HitEntity victim) => Attacks++;
    }

    private readonly Animator animator;
    private readonly CountingWeapon weapon;

    public ShootingAssistantTests()
    {
        var c = new AnimatorController("Shooter")
            .AddFloat(ShootingAssistant.ShootSpeedParameter)
            .AddBool("Shoot");
        var m = c.AddLayer("Base").Machine;
        var idle = m.AddState("Idle", new AnimationClip("Idle", 1f));
        m.Default = idle;
        var shooting = m.AddMachine("Shooting");
        shooting.AddBehaviour<ShootingAssistant>();
        var loop = shooting.AddState("Loop", new AnimationClip("Fire", 1f));
        // The loop plays at the rate held in this parameter. With a 1 s clip and the gun's 0.5 s
        // AttackDelay the test expects 2, so that one loop lasts one delay.
        loop.SpeedParameter = ShootingAssistant.ShootSpeedParameter;
        shooting.Default = loop;
        idle.AddTransition(shooting, 0f).If("Shoot");

        var o = SceneObject.Create("Shooter");
        var owner = o.Add(new HitEntity());
        animator = o.Add(new Animator { Controller = c });
        var controller = o.AddComponent<WeaponController>();
        weapon = SceneObject.Create("Gun", o).Add(new CountingWeapon { AttackDelay = 0.5f });
        controller.Owner = owner;
        controller.Weapons.Add(weapon);
        controller.currentWeapon = weapon;
        controller.Attack();
        Frames(1);
    }

    [Fact]
    public void The_state_plays_once_per_cooldown_fires_on_its_first_update_and_again_on_each_update_past_ninety_percent()
    {
        animator.SetBool("Shoot", true);
        // Entry, first update, then the controller's attack on the next delayed-call pass.
        Frames(3);
        Assert.Equal(2f, animator.GetFloat(ShootingAssistant.ShootSpeedParameter));
        Assert.Equal(1, weapon.Attacks);

        // At two loops a second the first loop passes 0.9 after 0.45 s.
        Seconds(0.4f);
        Assert.Equal(1, weapon.Attacks);
        Seconds(0.1f);
        var past = weapon.Attacks;
        Assert.True(past > 1);
        // Past the mark each frame adds one attack, so three frames must add exactly three,
        // whatever number was reached before.
        Frames(3);
        Assert.Equal(past + 3, weapon.Attacks);
    }

    [Fact]
    public void Without_a_weapon_controller_it_logs_and_asks_for_nothing()
    {
        var errors = new List<string>();
        Log.Sink += (level, text) =>
        {
            if (level == LogLevel.Error)
                errors.Add(text);
        };
        // The controller has to be gone before "Shoot" is set, so that the state finds none when
        // it is entered.
        animator.Object.GetComponent<WeaponController>()!.DestroyImmediate();

        animator.SetBool("Shoot", true);
        Frames(3);

        Assert.Contains("Can't find WeaponController", errors);
        Assert.Equal(0, weapon.Attacks);
    }
}
