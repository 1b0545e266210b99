/*
 * Gives a standing body fists and a shotgun and checks what it reports about the drawn weapon,
 * when it may fire, and how the gun is reloaded after a knock-down. Armed prepares this for each
 * test: the weapons are attached first, then the controller, which is initialised before the
 * shotgun is drawn by name. Tests set the ammunition through its arguments and then ask the body,
 * not the gun, for the answer.
 */
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Body;

public sealed class HumanWeaponTests : BodyWorld
{
    /// <summary>A body carrying bare fists and a shotgun, the shotgun drawn.</summary>
    private (Human Body, RangedWeapon Gun) Armed(int inCartridge = 4, int reserve = 20)
    {
        // Filled in by the callback, which Standing runs before it returns, so the gun is set by
        // the time it is used.
        RangedWeapon gun = null!;
        var body = Standing<Human>(author: h =>
        {
            SceneObject.Create(WeaponController.FistsName, h.Object).AddComponent<MeleeWeapon>();
            gun = SceneObject
                .Create("Shotgun", h.Object)
                .Add(
                    new RangedWeapon
                    {
                        RangedWeaponType = RangedWeaponType.Shotgun,
                        AmmoCartridgeCapacity = 10,
                        ammoInCartridgeCount = inCartridge,
                        AmmoOutOfCartridgeCount = reserve,
                    }
                );
            h.Object.AddComponent<WeaponController>();
        });
        var weapons = body.weaponController!;
        weapons.Initialization();
        weapons.InitWeapon("Shotgun");
        return (body, gun);
    }

    [Fact]
    public void Without_an_attack_the_state_names_only_the_gun_and_a_reloading_gun_aims_without_firing()
    {
        var (body, gun) = Armed();

        var idle = body.UpdateAttackState(false);
        Assert.Equal(
            (RangedWeaponType.Shotgun, RangedAttackState.None, MeleeAttackState.None, false, false),
            (idle.RangedWeaponType, idle.RangedAttackState, idle.MeleeAttackState, idle.Aim, idle.CanAttack)
        );

        // Only this flag changes between the two calls besides the attack itself, so the refusal
        // to fire comes from reloading and not from missing ammunition.
        gun.IsRecharging = true;
        var reloading = body.UpdateAttackState(true);
        Assert.True(reloading.Aim);
        Assert.False(reloading.CanAttack);
        Assert.Equal(RangedAttackState.Recharge, reloading.RangedAttackState);
    }

    [Fact]
    public void The_body_answers_for_its_drawn_weapon()
    {
        var (body, _) = Armed(inCartridge: 0, reserve: 0);
        // Has no weapon controller set up by the test, and must still answer as a melee fighter
        // that cannot run out.
        var unarmed = Standing<Human>(new Vector3(5f, 0f, 0f));

        Assert.Equal(WeaponType.Ranged, body.GetWeaponType());
        Assert.Equal(RangedWeaponType.Shotgun, body.GetRangedWeaponType());
        Assert.False(body.CheckWeaponAmmoExist());
        Assert.Equal(WeaponType.Melee, unarmed.GetWeaponType());
        Assert.Equal(RangedWeaponType.None, unarmed.GetRangedWeaponType());
        Assert.True(unarmed.CheckWeaponAmmoExist());

        // Swimming swaps the empty gun for the fists, which is why the ammunition answer turns
        // from false to true.
        body.Swim();

        Assert.Equal(WeaponController.FistsName, body.weaponController!.CurrentWeapon!.Object.Name);
        Assert.True(body.CheckWeaponAmmoExist());
    }

    [Fact]
    public void A_body_that_gets_up_with_an_empty_gun_has_it_reloaded_at_once()
    {
        var (body, gun) = Armed(inCartridge: 0, reserve: 5);
        body.ReplaceOnRagdoll(true, false);

        // The unpushed ragdoll lies still, so it may rise after the first second and its get-up
        // clip of 1 or 2 s; 6 s is only the limit that keeps a failure from looping for good.
        for (var t = 0f; t < 6f && !body.Object.ActiveSelf; t += Clock.FixedDeltaTime)
            Frames();

        Assert.True(body.Object.ActiveSelf);
        // The cartridge holds 10 but only 5 are in reserve, so all 5 move over and nothing is
        // left.
        Assert.Equal(5, gun.ammoInCartridgeCount);
        Assert.Equal(0, gun.AmmoOutOfCartridgeCount);
    }
}
