/*
 * Tests the weapons of a smart NPC: which one it may hold, how a set is carried and given back,
 * how gun and fists keep their pace, and what an armed NPC drops when it dies. The sets come from
 * the templates of SmartNpcWorld, and the tests reach the gun or fists through Weapons(smart).
 * Shots and blows are counted by a handler put in PerformAttackEvent while the scene runs and the
 * animator's shoot or melee machine sets them off.
 */
using Game.Managers;
using SarvoGame.PickUps;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Npc;

public sealed class SmartWeaponTests : SmartNpcWorld
{
    private static readonly Template MoneyDrop = new("TestMoneyDrop", o => o.AddComponent<MoneyPickup>());
    private static readonly Template EnergyDrop = new("TestEnergyDrop", o => o.AddComponent<EnergyPickup>());
    private static readonly Template GlockDrop = new(
        "TestGlockDrop",
        o => o.Add(new BulletsPickup { BulletType = WeaponNameList.Glock })
    );

    /// <summary>A pick-up manager that knows money, an energy pack and Glock bullets, the drops of the fights here.</summary>
    private static void DropManager() =>
        SceneObject
            .Create("PickUps")
            .Add(
                new PickUpManager
                {
                    Pickups =
                    [
                        MoneyDrop.Prototype.GetComponent<PickUp>()!,
                        EnergyDrop.Prototype.GetComponent<PickUp>()!,
                        GlockDrop.Prototype.GetComponent<PickUp>()!,
                    ],
                }
            );

    /// <summary>
    /// Asking for the missing type must return false and leave the held weapon in place, so the
    /// type is read once more after both requests.
    /// </summary>
    [Theory]
    [InlineData("TestGunOnly", WeaponType.Ranged, WeaponType.Melee)]
    [InlineData("TestFistsOnly", WeaponType.Melee, WeaponType.Ranged)]
    public void ASingleWeaponIsAlwaysHeldAndTheOtherTypeIsRefused(
        string weaponSet,
        WeaponType held,
        WeaponType other
    )
    {
        Template[] sets = [GunOnly, FistsOnly];
        var weapons = Weapons(Fight(Armed(ActionType.Agressive, Array.Find(sets, t => t.Name == weaponSet))));

        Assert.Equal(held, weapons.CurrentWeaponType);
        Assert.False(weapons.ActivateWeaponByType(other));
        Assert.True(weapons.ActivateWeaponByType(held));
        Assert.Equal(held, weapons.CurrentWeaponType);
    }

    [Fact]
    public void TheSetHangsInTheHandsWhileCarriedAndEveryCarrierStartsWithTheRecordedReserve()
    {
        var first = Fight(Armed(ActionType.Agressive, GunAndFists));
        var set = Weapons(first).CurrentInitedWeapons!;
        var links = first.CurrentControlledNpc!.SpecificNpcLinks!;
        Assert.Same(links.RightHand, set.RightHandWeaponPlaceholder!.Parent);
        Assert.Same(links.LeftHand, set.LeftHandWeaponPlaceholder!.Parent);
        var gun = (RangedWeapon)Weapons(first).CurrentWeapon!;
        Assert.Equal(StartReserve, gun.AmmoCount);
        Assert.Same(first.CurrentStatus, gun.WeaponOwner);
        // Leaves 1 round of the 6, so that the reserve checked at the end must have been restored.
        gun.ammoInCartridgeCount = 0;
        gun.AmmoOutOfCartridgeCount = 1;

        // Returning the NPC has to undo the carrying: the placeholder goes back under the set, the
        // weapon list is emptied and the set itself is released to its pool.
        Pool.ReturnToPool(first.CurrentControlledNpc!.Object);
        Assert.Same(set.Object, set.RightHandWeaponPlaceholder.Parent);
        Assert.Empty(Weapons(first).Weapons);
        Assert.False(Pool.IsInUse(set.Object));

        // Initialising the set again, as for a next carrier, brings back the recorded reserve and
        // not the single round left over.
        set.WeaponsInitialize();
        Assert.Equal(StartReserve, gun.AmmoOutOfCartridgeCount);
    }

    [Fact]
    public void WakingWithAnEmptyCartridgeReloadsAtOnce()
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists));
        var gun = (RangedWeapon)Weapons(smart).CurrentWeapon!;
        // Moves the loaded rounds into the reserve, so the cartridge is empty while there is still
        // something to reload from.
        gun.AmmoOutOfCartridgeCount += gun.ammoInCartridgeCount;
        gun.ammoInCartridgeCount = 0;

        smart.CurrentControlledNpc!.Object.SetActive(false);
        smart.CurrentControlledNpc.Object.SetActive(true);

        // No frame is run between waking and this check, so the reload has to be immediate.
        Assert.Equal(gun.AmmoCartridgeCapacity, gun.ammoInCartridgeCount);
        Assert.False(gun.IsRecharging);
    }

    [Fact]
    public void TheLoopingShootStateFiresAtTheGunsPaceWhileTheEnemyStaysInRange()
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists));
        var gun = (RangedWeapon)Weapons(smart).CurrentWeapon!;
        // A cartridge of 100 outlasts the three seconds, so no reload interrupts the count and the
        // rounds missing at the end equal the shots.
        gun.AmmoCartridgeCapacity = 100;
        gun.ammoInCartridgeCount = 100;
        var shots = 0;
        // The first handler is kept and still called, because the assignment below replaces
        // whatever was there.
        var sound = gun.PerformAttackEvent!;
        gun.PerformAttackEvent = w =>
        {
            shots++;
            sound(w);
        };
        var enemy = Target(new Vector3(0f, 0f, 8f));
        smart.AddTarget(enemy, false);

        Seconds(3f);

        // One on entry, then one each half second.
        Assert.InRange(shots, 5, 7);
        Assert.Equal(100 - shots, gun.ammoInCartridgeCount);
        Assert.Equal(
            1f / ShootDelay,
            smart.CurrentControlledNpc!.NPCAnimator!.GetFloat(NPCShootingAssistant.ShootSpeed)
        );
        Assert.Same(enemy, Weapons(smart).AttackTargetParameters.Victim);
    }

    [Fact]
    public void EachEntryIntoTheMeleeMachineStrikesOnceWithTheStrikeChosenAtEntry()
    {
        var smart = Fight(Armed(ActionType.Agressive, FistsOnly));
        var fists = (MeleeWeapon)Weapons(smart).CurrentWeapon!;
        var strikes = 0;
        fists.PerformAttackEvent = _ => strikes++;
        // 1.2 m is within the melee reach of 3.4 m, so the fighter can strike from where it
        // stands.
        smart.AddTarget(Target(new Vector3(0f, 0f, 1.2f)), false);

        // The fists are ready after their first second, and every second after a blow.
        Seconds(0.9f);
        Assert.Equal(0, strikes);
        // Brings the time to 4.1 s, which leaves room for blows at about 1, 2, 3 and 4 s; the last
        // may fall just outside.
        Seconds(3.2f);

        Assert.InRange(strikes, 3, 4);
        var assistant = smart.CurrentControlledNpc!.NPCAnimator!.GetBehaviour<NPCMeleeHitAssistant>()!;
        Assert.Equal((int)MeleeAttackState.PunchRight1, assistant.meleeAttackState);
        Assert.Same(Weapons(smart), assistant.weaponController);
        // The assistant belongs to the NPC's animator, which stays when the controller goes, so
        // its link to the weapons must be cleared.
        smart.CurrentControlledNpc.ChangeController(BaseNPC.NPCControllerType.Simple);
        Assert.Null(assistant.weaponController);
    }

    /// <summary>
    /// Energy takes the place of the bullets when both flags are set; a transformer outside a
    /// transformers game leaves bullets like any other NPC.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, true, true, false)]
    [InlineData(true, false, false, true)]
    public void ADeadArmedNpcLeavesBulletsOrInATransformersGameEnergyOnItsLeft(
        bool transformer,
        bool transformersGame,
        bool energy,
        bool bullets
    )
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists), new Vector3(2f, 0f, 3f));
        var status = smart.CurrentStatus!;
        status.isTransformer = transformer;
        GameManager.Instance!.IsTransformersGame = transformersGame;
        // One metre to the left, worked out before the death so that nothing done to the body
        // afterwards can shift it.
        var left = status.Object.Position - status.Object.Right;
        DropManager();

        status.Die();

        // An energy pack has no bullet type, so None marks it in both lists.
        var expected = new List<(Vector3, WeaponNameList)>();
        if (energy)
            expected.Add((left, WeaponNameList.None));
        if (bullets)
            expected.Add((left, WeaponNameList.Glock));
        var drops = new List<(Vector3, WeaponNameList)>();
        // The weapon's drops lie on the left; the kill's own drop lies where the body fell.
        foreach (var p in World.Current.FindObjectsOfType<PickUp>())
            if (Vector3.Distance(p.Object.Position, left) > 0.01f)
                continue;
            else if (p is EnergyPickup)
                drops.Add((p.Object.Position, WeaponNameList.None));
            else if (p is BulletsPickup b)
                drops.Add((p.Object.Position, b.BulletType));
        // Position, kind and number must all match, so a second pack of energy or bullets on the
        // left would fail too.
        Assert.Equal(expected, drops);
    }
}
