using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

public sealed class MeleeWeaponTests : MeleeWorld
{
    private readonly HitEntity hero;

    public MeleeWeaponTests() => hero = Carrier("Hero", Faction.Player, Vector3.Zero);

    /// <summary>
    /// The trigger opens a fifth into the scaled attack and closes at its end; the delay scales too, always from the
    /// authored values.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.2f, 1f)]
    [InlineData(2f, 0.1f, 0.5f)]
    public void TheTriggerIsOpenForTheLastFourFifthsOfTheScaledAttack(float speed, float opens, float closes)
    {
        var knife = Knife(hero, MeleeAttackState.StabRight1);
        knife.UpdateDelay(speed);
        knife.UpdateDelay(speed);
        Assert.Equal(AttackSeconds / speed, knife.AttackDelay, 4);

        var trigger = TriggerOf(knife, 0);
        var blowAt = Clock.Time;
        knife.MeleeAttack((int)MeleeAttackState.StabRight1);
        float? openedAt = null,
            closedAt = null;
        for (var i = 0; i < 80; i++)
        {
            Frames(1);
            if (trigger.Enabled && openedAt == null)
                openedAt = Clock.Time - blowAt;
            if (!trigger.Enabled && openedAt != null && closedAt == null)
                closedAt = Clock.Time - blowAt;
        }
        Assert.InRange(openedAt!.Value, opens - 0.001f, opens + 0.021f);
        Assert.InRange(closedAt!.Value, closes - 0.001f, closes + 0.021f);
    }

    /// <summary>
    /// Standing in the trigger or stepping out and back in is one hit per opening, a melee hit though the weapon
    /// says bullet; the next blow opens it anew and hits again.
    /// </summary>
    [Fact]
    public void AnEntityIsHitOncePerOpening()
    {
        var knife = Knife(hero, MeleeAttackState.StabRight1);
        Assert.Equal(DamageType.Bullet, knife.WeaponDamageType);
        var victim = Victim(Faction.Gang, Reach);
        knife.MeleeAttack((int)MeleeAttackState.StabRight1);
        Seconds(0.4f);
        Assert.Equal(BlowDamage, Lost(victim));
        Assert.Equal(DamageType.MeleeHit, victim.LastDamageType);
        Assert.Same(hero, victim.LastHitOwner);
        victim.Object.Position = new Vector3(5f, 0f, 0f);
        Seconds(0.1f);
        victim.Object.Position = Reach;
        Seconds(0.7f);
        Assert.Equal(BlowDamage, Lost(victim));

        knife.MeleeAttack((int)MeleeAttackState.StabRight1);
        Seconds(1.1f);
        Assert.Equal(2f * BlowDamage, Lost(victim));
    }

    [Fact]
    public void TwoAttacksKeepTheirOwnHitLists()
    {
        var knife = Knife(hero, MeleeAttackState.StabRight1, MeleeAttackState.StabRight2);
        var victim = Victim(Faction.Gang, Reach);
        knife.MeleeAttack((int)MeleeAttackState.StabRight1);
        Seconds(0.3f);
        knife.MeleeAttack((int)MeleeAttackState.StabRight2);
        Seconds(1.1f);
        Assert.Equal(2f * BlowDamage, Lost(victim));
    }

    /// <summary>A friend is neither hurt nor remembered; neutral and hostile people are hurt.</summary>
    [Theory]
    [InlineData(Faction.Civilian, 0f)]
    [InlineData(Faction.Police, BlowDamage)]
    [InlineData(Faction.Gang, BlowDamage)]
    public void OnlyFriendsAreSpared(Faction faction, float lost)
    {
        var knife = Knife(hero, MeleeAttackState.StabRight1);
        var victim = Victim(faction, Reach);
        knife.MeleeAttack((int)MeleeAttackState.StabRight1);
        Seconds(1.1f);
        Assert.Equal(lost, Lost(victim));
        Assert.Equal(lost > 0f, knife.MeleeAnimations[0].DamageTrigger!.hitedObjectsList.Contains(victim));
    }

    /// <summary>Two limbs of one body in the trigger hurt the body once.</summary>
    [Fact]
    public void LimbsPassTheBlowToTheirBodyOnce()
    {
        var knife = Knife(hero, MeleeAttackState.StabRight1);
        var body = Victim(Faction.Gang, new Vector3(10f, 0f, 0f));
        foreach (var y in new[] { -0.2f, 0.2f })
        {
            var limb = SceneObject.Create("Limb", body.Object);
            limb.Position = Reach + new Vector3(0f, y, 0f);
            limb.Add(new BoxCollider { Size = new Vector3(0.2f, 0.2f, 0.2f) });
            limb.Add(new BodyPartDamageReciever { RerouteEntity = body, Faction = Faction.Gang });
        }
        knife.MeleeAttack((int)MeleeAttackState.StabRight1);
        Seconds(1.1f);
        Assert.Equal(BlowDamage, Lost(body));
    }

    /// <summary>
    /// A pooled weapon set handed to a gang member strikes as the gang member: it spares the gang the player
    /// hates, and the blow on a stranger is booked to its new carrier.
    /// </summary>
    [Fact]
    public void AWeaponHandedToAnotherCarrierStrikesAsTheNewOne()
    {
        var knife = Knife(hero, MeleeAttackState.StabRight1);
        var thug = Carrier("Thug", Faction.Gang, new Vector3(20f, 0f, 0f));
        knife.Object.SetParent(thug.Object, false);
        knife.Init();
        var friend = Victim(Faction.Gang, thug.Object.Position + Reach);
        var stranger = Victim(Faction.Police, thug.Object.Position + Reach + new Vector3(0.2f, 0f, 0f));

        knife.MeleeAttack((int)MeleeAttackState.StabRight1);
        Seconds(1.1f);
        Assert.Equal(0f, Lost(friend));
        Assert.Equal(BlowDamage, Lost(stranger));
        Assert.Same(thug, stranger.LastHitOwner);
    }

    /// <summary>A carrier switched off mid-blow comes back with a closed trigger that hurts nobody by touch.</summary>
    [Fact]
    public void ACarrierSwitchedOffMidBlowComesBackClosed()
    {
        var knife = Knife(hero, MeleeAttackState.StabRight1);
        knife.MeleeAttack((int)MeleeAttackState.StabRight1);
        Seconds(0.4f);
        Assert.True(TriggerOf(knife, 0).Enabled);
        hero.Object.SetActive(false);
        Seconds(1.5f);
        var victim = Victim(Faction.Gang, Reach);
        hero.Object.SetActive(true);
        Seconds(1f);
        Assert.False(TriggerOf(knife, 0).Enabled);
        Assert.Equal(0f, Lost(victim));
    }

    [Fact]
    public void NewDamageReachesAnOpenTriggerAtOnce()
    {
        var knife = Knife(hero, MeleeAttackState.StabRight1);
        var victim = Victim(Faction.Gang, new Vector3(5f, 0f, 0f));
        knife.MeleeAttack((int)MeleeAttackState.StabRight1);
        Seconds(0.3f);
        knife.SetDamage(25f);
        victim.Object.Position = Reach;
        Seconds(0.8f);
        Assert.Equal(25f, Lost(victim));
    }

    /// <summary>The attack drawn is one of the table's; none while cooling down; none at all without attacks.</summary>
    [Fact]
    public void TheAttackStateFollowsTheTableAndTheCooldown()
    {
        var knife = Knife(hero, MeleeAttackState.StabRight1, MeleeAttackState.StabRight2);
        Seconds(1.1f);
        var drawn = knife.GetMeleeAttackState();
        Assert.Contains(drawn, new[] { MeleeAttackState.StabRight1, MeleeAttackState.StabRight2 });
        Assert.Equal(knife.MeleeAnimations[knife.animationRandom].AnimationState, drawn);

        knife.MeleeAttack((int)MeleeAttackState.StabRight2);
        Assert.Equal(MeleeAttackState.Idle, knife.GetMeleeAttackState());
        // A state that matches no attack stamps no cooldown.
        Seconds(1.1f);
        knife.MeleeAttack((int)MeleeAttackState.PunchLeft1);
        Assert.NotEqual(MeleeAttackState.Idle, knife.GetMeleeAttackState());

        knife.MeleeAnimations = [];
        Assert.Equal(MeleeAttackState.None, knife.GetMeleeAttackState());
    }

    /// <summary>The content check names a melee weapon that could never land a blow.</summary>
    [Fact]
    public void TheCheckNamesBlowsThatCannotLand()
    {
        var knife = Knife(hero, MeleeAttackState.StabRight1, MeleeAttackState.StabRight2);
        var problems = new List<string>();
        knife.Check(problems);
        Assert.Empty(problems);

        TriggerOf(knife, 0).IsTrigger = false;
        knife.MeleeAnimations[1].AnimationLength = 0f;
        knife.Check(problems);
        Assert.Equal(2, problems.Count);
        Assert.Contains("StabRight1", problems[0]);
        Assert.Contains("StabRight2", problems[1]);

        problems.Clear();
        knife.MeleeAnimations = [];
        knife.Check(problems);
        Assert.Single(problems);
    }
}
