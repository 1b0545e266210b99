/*
 * Tests how a smart NPC picks a target, decides to fight or flee, chooses between gun and fists,
 * and lets go of its NPC when the fight is over. A test builds a fighter with Armed, puts it under
 * its smart controller with Fight, feeds it entities through AddTarget or AddPersonalTarget, then
 * calls a controller method directly or lets the scene run with Frames or Seconds. The results are
 * read from the controller's own state, such as currentActionState, attackDistance and input. No
 * navigation mesh is baked here, so the tests check decisions and intended moves, not walked
 * paths.
 */
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Npc;

public sealed class SmartControllerTests : SmartNpcWorld
{
    private static readonly Vector3 Up = new(0f, 1f, 0f);

    /// <summary>
    /// The personal target behind the wall has to lose although it is the closest live one, at 4 m
    /// against 5 and 8.
    /// </summary>
    [Fact]
    public void AHiddenPersonalTargetLeavesTheNearestVisibleSensorTargetAndDeadEntriesGo()
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists));
        var hidden = Target(new Vector3(0f, 0f, 4f), name: "Hidden");
        Wall(new Vector3(0f, 1.5f, 2f), new Vector3(3f, 3f, 0.2f));
        var far = Target(new Vector3(8f, 0f, 0f), name: "Far");
        var near = Target(new Vector3(-5f, 0f, 0f), name: "Near");
        // The dead pair stands about 1.4 m away, closer than the rest, so a walk that kept them
        // would choose one of them.
        var deadOne = Target(new Vector3(1f, 0f, 1f), name: "DeadOne");
        var deadTwo = Target(new Vector3(1f, 0f, -1f), name: "DeadTwo");
        deadOne.Dead = true;
        deadTwo.Dead = true;
        smart.AddPersonalTarget(hidden);
        smart.AddTarget(deadOne, false);
        smart.AddTarget(deadTwo, false);
        smart.AddTarget(far, false);
        smart.AddTarget(near, false);

        var chosen = smart.FindNearesEnemyTarget(out var sqrDistance);

        Assert.Same(near, chosen);
        // Measured to the near side of its box, on the ground plane.
        Assert.Equal(4.75f * 4.75f, sqrDistance, 0.05f);
        // Two dead entries in a row are both dropped in one walk.
        Assert.Equal([hidden, far, near], smart.targetInSightSensor);
        // Being out of sight does not remove a target: the hidden one stays here and in the sensor
        // list, which AddPersonalTarget filled as well.
        Assert.Equal([hidden], smart.personalTargets);
    }

    /// <summary>
    /// A civilian is neither friend nor foe to the gang. It is passed over as a plain sensor
    /// target, but taken when the NPC is a maniac or when it was added as a personal target. The
    /// last row shows that the maniac setting does not turn the NPC on its own gang.
    /// </summary>
    [Theory]
    [InlineData(Foe, false, false, true)]
    [InlineData(Faction.Civilian, false, false, false)]
    [InlineData(Faction.Civilian, true, false, true)]
    [InlineData(Faction.Civilian, false, true, true)]
    [InlineData(Own, true, false, false)]
    public void SensorTargetsMustBeHostileOrForAManiacNotFriendlyPersonalOnesOnlyNotFriendly(
        Faction faction,
        bool maniac,
        bool personal,
        bool chosen
    )
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists));
        smart.IsFCKingManiac = maniac;
        var target = Target(new Vector3(0f, 0f, 6f), faction);
        if (personal)
            smart.AddPersonalTarget(target);
        else
            smart.AddTarget(target, false);

        Assert.Equal(chosen ? target : null, smart.FindNearesEnemyTarget(out _));
    }

    /// <summary>
    /// The neutral rows stand on both sides of the limit: with 31 of 100 health the NPC still
    /// fights, with 30 it flees. The other two show the aggressive type fighting on at 10 and the
    /// coward running at full health.
    /// </summary>
    [Theory]
    [InlineData(ActionType.Agressive, 10f, ActionState.Enemy)]
    [InlineData(ActionType.Neutral, 31f, ActionState.Enemy)]
    [InlineData(ActionType.Neutral, 30f, ActionState.RunOut)]
    [InlineData(ActionType.Coward, 100f, ActionState.RunOut)]
    public void TheTemperamentFightsOrFleesAndAFleeingNpcSprintsFirst(
        ActionType type,
        float health,
        ActionState expected
    )
    {
        var smart = Fight(Armed(type, GunAndFists));
        // Set before the target is added, so the first decision already sees this health.
        smart.CurrentStatus!.Health.Current = health;
        smart.AddTarget(Target(new Vector3(0f, 0f, 8f)), false);

        Frames();

        Assert.Equal(expected, smart.currentActionState);
        if (expected != ActionState.RunOut)
            return;
        Assert.True(smart.moveToDestination);
        Assert.Equal(smart.RunSpeed * SmartHumanoidController.RunOutSpeedCounter, smart.moveSpeed);
        // The extra tenth of a second goes just past the sprint, after which the multiplier is
        // gone and plain run speed remains.
        Seconds(smart.SprintDurationTime + 0.1f);
        Assert.Equal(smart.RunSpeed, smart.moveSpeed);
    }

    [Fact]
    public void AFlightOutOfTheActiveSectorsStopsTheNpcEndsTheManiacAndKeepsThePursuer()
    {
        var smart = Fight(Armed(ActionType.Coward, GunAndFists));
        // The pursuer is a civilian, so without the maniac setting the coward would have nothing
        // to flee from.
        smart.IsFCKingManiac = true;
        var pursuer = Target(new Vector3(0f, 0f, -4f), Faction.Civilian);
        smart.AddTarget(pursuer, false);
        Frames();
        Assert.Equal(ActionState.RunOut, smart.currentActionState);

        var far = new Vector3(-350f, 0f, 350f);
        smart.CurrentControlledNpc!.Object.Teleport(far, Quaternion.Identity);
        // The pursuer moves along and stays 4 m behind, so a lost pursuer cannot be the reason the
        // flight ends.
        pursuer.Object.Position = far + new Vector3(0f, 0f, -4f);
        Frames();

        Assert.False(smart.IsFCKingManiac);
        Assert.False(smart.moveToDestination);
        // A stopped NPC may still give the tiny 0.01 move used for turning; the extra 1e-6 allows
        // for float rounding in the length.
        Assert.True(smart.input.CamMove.Length() <= 0.01f + 1e-6f);
        Assert.Equal([pursuer], smart.targetInSightSensor);
    }

    /// <summary>
    /// The gun itself reaches 50 m, so the limits here are the controller's: 15 m, or 45 m against
    /// an enemy 6 m up. At 20 m the grounded enemy is therefore not shot at while the airborne one
    /// is. The follow distance is 2 m shorter, 13 or 43.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, false, 15f)]
    [InlineData(0f, 10f, true, 15f)]
    [InlineData(6f, 20f, true, 45f)]
    public void AGunFiresWithinItsRangeAndAtAnAirborneEnemyFromThreeTimesAsFar(
        float height,
        float distance,
        bool attacks,
        float attackDistance
    )
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists));
        smart.AddTarget(Target(new Vector3(0f, height, distance)), false);

        Frames();

        Assert.Equal(ActionState.Enemy, smart.currentActionState);
        Assert.Equal(attacks, smart.attackEnemy);
        Assert.Equal(attackDistance, smart.attackDistance);
        Assert.Equal(attackDistance - 2f, smart.FollowDistance);
    }

    [Fact]
    public void TheWeaponFollowsTheDistanceAndTheFistsStayOnceTheGunIsDry()
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists));
        var weapons = Weapons(smart);
        Assert.Equal(WeaponType.Ranged, weapons.CurrentWeaponType);
        Assert.Equal(smart.RangeAttackDistance, smart.attackDistance);

        // 1.5 m lies within the 3.4 m melee reach and 8 m beyond it, so the two calls ask for
        // opposite weapons.
        smart.SwitchOnComfortWeapon(1.5f);
        Assert.Equal(WeaponType.Melee, weapons.CurrentWeaponType);
        Assert.Equal(smart.MeleeAttackDistance, smart.attackDistance);

        smart.SwitchOnComfortWeapon(8f);
        Assert.Equal(WeaponType.Ranged, weapons.CurrentWeaponType);
        Assert.Equal(smart.RangeAttackDistance, smart.attackDistance);

        var gun = (RangedWeapon)weapons.CurrentWeapon!;
        // Both counts must be zero, since rounds left in the reserve could refill the cartridge.
        gun.ammoInCartridgeCount = 0;
        gun.AmmoOutOfCartridgeCount = 0;
        smart.UpdateAttack(weapons.UpdateAttackState(false));
        Assert.Equal(WeaponType.Melee, weapons.CurrentWeaponType);
        Assert.Equal(smart.MeleeAttackDistance, smart.attackDistance);

        // The same 8 m that brought the gun out before now leaves the fists in place.
        smart.SwitchOnComfortWeapon(8f);
        Assert.Equal(WeaponType.Melee, weapons.CurrentWeaponType);
    }

    [Theory]
    [InlineData("TestGunAndFists", WeaponType.Ranged, 15f)]
    [InlineData("TestEmptyGunAndFists", WeaponType.Melee, 3.4f)]
    [InlineData("TestFistsOnly", WeaponType.Melee, 3.4f)]
    public void AFighterStartsWithALoadedGunElseItsFistsAndTheirReach(
        string weaponSet,
        WeaponType expected,
        float attackDistance
    )
    {
        // Attribute arguments must be constants, so the rows carry names and the template is
        // looked up here.
        Template[] sets = [GunAndFists, EmptyGunAndFists, FistsOnly];
        var smart = Fight(Armed(ActionType.Agressive, Array.Find(sets, t => t.Name == weaponSet)));

        Assert.Equal(expected, Weapons(smart).CurrentWeaponType);
        Assert.Equal(attackDistance, smart.attackDistance, 0.001f);
    }

    /// <summary>
    /// At 6 m the enemy is inside the follow distance of 13 m, so the fighter does not walk. It
    /// still gives a move of length 0.01, which carries the direction to turn to.
    /// </summary>
    [Fact]
    public void AStandingFighterTurnsTowardItsEnemyWithATinyMove()
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists));
        smart.AddTarget(Target(new Vector3(6f, 0f, 0f)), false);

        Seconds(0.5f);

        Assert.False(smart.moveToDestination);
        Assert.Equal(0.01f, smart.moveSpeed);
        Assert.Equal(0.01f, smart.input.CamMove.Length(), 0.0001f);
        // An X above 0.009 out of a length of 0.01 keeps the move within about 26 degrees of the
        // enemy's direction.
        Assert.True(smart.input.CamMove.X > 0.009f);
        Assert.Equal(
            smart.enemyTargetPosition + Up * SmartHumanoidController.TargetHeightOffset,
            smart.input.LookPos
        );
    }

    /// <summary>
    /// SearchingStartTime is zero until a search begins. The two hits, 40 seconds apart, keep the
    /// 50 quiet seconds from running out although 80 seconds pass. After the second hit the search
    /// starts between 49 and 51 seconds, and 30 seconds later, between 79 and 81, the NPC returns
    /// to its simple controller.
    /// </summary>
    [Fact]
    public void HitsPutTheSearchOffAndAfterFiftyQuietSecondsThirtyOfSearchingEndTheFight()
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists));
        smart.InitBackToDummyLogic();
        var npc = smart.CurrentControlledNpc!;
        var status = smart.CurrentStatus!;

        for (var i = 0; i < 2; i++)
        {
            Seconds(40f);
            status.OnHit(DamageType.Bullet, null, 1f, Vector3.Zero, Vector3.Zero, 0f);
        }
        Assert.Equal(0f, smart.SearchingStartTime);

        Seconds(49f);
        Assert.Equal(0f, smart.SearchingStartTime);
        Seconds(2f);
        Assert.NotEqual(0f, smart.SearchingStartTime);

        Seconds(28f);
        Assert.Same(smart, npc.CurrentController);
        Seconds(2f);
        Assert.Equal(BaseNPC.NPCControllerType.Simple, npc.CurrentControllerType);
        Assert.False(smart.IsInited);
        Assert.DoesNotContain(Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void AReusedControllerForgetsTheLastNpcsEnemiesSearchManiacSettingAndListeners()
    {
        var smart = Fight(Armed(ActionType.Agressive, GunAndFists));
        var npc = smart.CurrentControlledNpc!;
        var status = smart.CurrentStatus!;
        smart.IsFCKingManiac = true;
        smart.AddPersonalTarget(Target(new Vector3(0f, 0f, 6f)));
        smart.SearchingStartTime = 12f;
        smart.InitBackToDummyLogic();
        // Removing a delegate takes off one subscription at a time, so if this second call
        // subscribed the handlers again, the checks on the event lists below would find the
        // leftover.
        smart.InitBackToDummyLogic();
        Assert.True(smart.AutoAimTrigger!.Enabled);

        npc.ChangeController(BaseNPC.NPCControllerType.Simple);

        Assert.Empty(smart.personalTargets);
        Assert.Empty(smart.targetInSightSensor);
        Assert.Equal(0f, smart.SearchingStartTime);
        Assert.False(smart.IsFCKingManiac);
        Assert.False(smart.ChangeOnDummy);
        Assert.False(smart.AutoAimTrigger.Enabled);
        // An event without listeners is null, hence the empty list. The comparison looks for
        // handlers bound to this controller and ignores those of other objects.
        Assert.DoesNotContain(
            status.OnHitEvent?.GetInvocationList() ?? [],
            d => ReferenceEquals(d.Target, smart)
        );
        Assert.DoesNotContain(
            status.DiedEvent?.GetInvocationList() ?? [],
            d => ReferenceEquals(d.Target, smart)
        );
    }
}
