using SarvoGame.Shop;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Heroes;

/// <summary>The hero's weapon switch acts when the wheel returns to rest, in the direction it was pushed.</summary>
public sealed class WeaponSwitchTests : HeroWorld
{
    private readonly VirtualAxis wheel;

    private static void Arsenal(SceneObject hero)
    {
        Armed<MeleeWeapon>(hero, "Bat", WeaponNameList.Bat);
        Armed<RangedWeapon>(hero, "Glock", WeaponNameList.Glock);
    }

    private static void Armed<T>(SceneObject hero, string name, WeaponNameList listName)
        where T : SarvoGame.Weapon.Weapon, new() =>
        SceneObject.Create(name, hero).Add(new T { WeaponNameInList = listName });

    public WeaponSwitchTests()
        : base(Arsenal) => wheel = VirtualInput.RegisterAxis("SwitchWeapon")!;

    private string Current => Weapons.CurrentWeapon!.Object.Name;

    private void Flick(float direction)
    {
        wheel.Update(direction);
        Frames(1);
        wheel.Update(0f);
        Frames(1);
    }

    /// <summary>In flight named melee weapons are passed over; on the ground each weapon counts; in a jump nothing switches.</summary>
    [Theory]
    [InlineData(true, false, 1f, "Glock")]
    [InlineData(true, false, -1f, "Glock")]
    [InlineData(false, true, 1f, "Bat")]
    [InlineData(false, true, -1f, "Glock")]
    [InlineData(false, false, 1f, "Fists")]
    public void TheWheelSwitchesOnRelease(bool flying, bool grounded, float direction, string expected)
    {
        Hero.defMoveState = flying ? Player.MoveState.Fly : Player.MoveState.Default;
        Locomotion.AnimOnGround = grounded;
        Flick(direction);
        Assert.Equal(expected, Current);
        Assert.True(Weapons.CurrentWeapon!.Object.ActiveSelf);
    }

    [Fact]
    public void HeldPushSwitchesNothingUntilReleased()
    {
        Locomotion.AnimOnGround = true;
        wheel.Update(1f);
        Frames(5);
        Assert.Equal("Fists", Current);
        wheel.Update(0f);
        Frames(1);
        Assert.Equal("Bat", Current);
    }
}

/// <summary>With only named melee weapons the in-flight search goes round the list once and stops.</summary>
public sealed class MeleeOnlyFlightSwitchTests : HeroWorld
{
    public MeleeOnlyFlightSwitchTests()
        : base(h =>
            SceneObject.Create("Bat", h).Add(new MeleeWeapon { WeaponNameInList = WeaponNameList.Bat })
        ) { }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void TheSwitchEndsAfterOnePass(float direction)
    {
        var wheel = VirtualInput.RegisterAxis("SwitchWeapon")!;
        Hero.defMoveState = Player.MoveState.Fly;
        wheel.Update(direction);
        Frames(1);
        wheel.Update(0f);
        Frames(1);
        Assert.Contains(Weapons.CurrentWeapon!.Object.Name, new[] { "Fists", "Bat" });
        Assert.Equal(1, Weapons.Weapons.Count(w => w.Object.ActiveSelf));
    }
}

/// <summary>With the fists alone the wheel in flight changes nothing and the step completes.</summary>
public sealed class FistsOnlyFlightSwitchTests : HeroWorld
{
    [Fact]
    public void TheWheelInFlightKeepsTheFists()
    {
        var wheel = VirtualInput.RegisterAxis("SwitchWeapon")!;
        Hero.defMoveState = Player.MoveState.Fly;
        wheel.Update(-1f);
        Frames(1);
        wheel.Update(0f);
        Frames(1);
        Assert.Equal(WeaponController.FistsName, Weapons.CurrentWeapon!.Object.Name);
        Assert.Equal(0f, Hero.prevSwitchWeapon);
    }
}
