/*
 * Checks what a control step makes of the held inputs: the scaled move, the movement state, the
 * camera configuration, the height damage and the crosshair flags. Most tests arrange the scene,
 * hold inputs through the feeder, run a frame and read the hero back. Where the camera matters,
 * RecordingCamera comes first, so that its mode notes what the step asks for. The hero starts on
 * the ground with a Glock among its weapons.
 */
using Game.UI;
using SarvoGame.Character.Input;
using SarvoGame.Shop;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Heroes;

public sealed class ControlStepTests : HeroWorld
{
    /// <summary>
    /// The gun goes in through the base constructor's action, which runs before the hero's
    /// initializer is added. AnimOnGround has to wait for the body, because the locomotion exists
    /// only once the base constructor is done.
    /// </summary>
    public ControlStepTests()
        : base(h =>
            SceneObject
                .Create("Glock", h)
                .Add(
                    new RangedWeapon { WeaponNameInList = WeaponNameList.Glock, AmmoOutOfCartridgeCount = 5 }
                )
        )
    {
        Locomotion.AnimOnGround = true;
        Frames(1);
    }

    /// <summary>A diagonal stick is cut to length 1 before walking halves it; walking by default swaps the walk input.</summary>
    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(false, true, 0.5f)]
    [InlineData(true, false, 0.5f)]
    [InlineData(true, true, 1f)]
    public void TheMoveIsCutToOneThenScaledForWalking(bool walkByDefault, bool walkHeld, float length)
    {
        Hero.WalkByDefault = walkByDefault;
        // This stick is about 1.41 long, so halving it without the cut would give about 0.71
        // instead of 0.5.
        Hold(InputType.Move, new Vector2(1f, 1f));
        if (walkHeld)
            Hold(InputType.Walk);
        Frames(1);
        Assert.Equal(length, Hero.move.Length(), 1e-4f);
        // The cut and the scaling touch move alone; the recorded input keeps the stick as it was
        // given.
        Assert.Equal(new Vector2(1f, 1f), Hero.inputs.moveInput);
    }

    [Fact]
    public void SprintingInTheAirOnFootIsNoSprint()
    {
        Locomotion.AnimOnGround = false;
        Hold(InputType.Sprint);
        Frames(1);
        Assert.Equal(Player.MoveState.Default, Hero.state);
        Assert.False(Hero.IsSprinting);
    }

    /// <summary>Holding fly flips the base state at most every 0.3 s; the flip takes effect once fly is let go.</summary>
    [Fact]
    public void TheFlightToggleTakesEffectWhenFlyIsReleased()
    {
        var camera = RecordingCamera();
        Locomotion.UseSuperFly = true;
        // Waits past the 0.3 s interval, so the first frame with fly held is free to flip the
        // state.
        Seconds(0.4f);
        Hold(InputType.Fly);
        Frames(1);
        Assert.Equal(Player.MoveState.Fly, Hero.defMoveState);
        Assert.Equal(Player.MoveState.Default, Hero.state);
        Hold(InputType.Sprint);
        // These frames must stay inside the 0.3 s interval, or the held input would flip the base
        // state back to Default.
        Frames(5);
        Assert.Equal(Player.MoveState.Fly, Hero.defMoveState);

        Release(InputType.Fly);
        Release(InputType.Sprint);
        Frames(1);
        Assert.Equal(Player.MoveState.Fly, Hero.state);
        Assert.True(Hero.IsFlying);
        // The list is exact, so the frames before the release asked for no configuration at all.
        Assert.Equal(["SuperFly"], camera.Configs);
    }

    /// <summary>Aiming a gun by the aim input alone frames the melee aim; firing frames the gun aim.</summary>
    [Theory]
    [InlineData(InputType.Aim, "MeleeAim")]
    [InlineData(InputType.Fire, "Aim")]
    public void AimingPicksItsCameraByTheAttack(InputType input, string config)
    {
        var camera = RecordingCamera();
        Weapons.InitWeapon("Glock");
        Hold(input);
        Frames(1);
        // Both inputs lead to the same state, so only the camera configuration tells the cases
        // apart.
        Assert.Equal(Player.MoveState.Aim, Hero.state);
        Assert.Equal([config], camera.Configs);
    }

    [Fact]
    public void WhileDeadEveryStepTurnsTheCameraBackToTheDeathMode()
    {
        var start = RecordingCamera();
        var cameras = CameraManager.Instance!;
        var dead = SceneObject.Create("Dead", cameras.Object).AddComponent<RecordingMode>();
        cameras.CameraModeOnDead = dead;
        // Twice the full health, 2000 against 1000, kills in one hit.
        Hero.OnHit(DamageType.Instant, null, HeroHealth * 2f, Vector3.Zero, Vector3.Zero, 0f);
        Frames(1);
        Assert.True(Hero.Dead);
        Assert.Same(dead, cameras.GetCameraMode());

        // Putting the start mode back by hand shows that the death mode is set again on later
        // steps, not just at the moment of death.
        cameras.SetMode(start);
        Frames(1);
        Assert.Same(dead, cameras.GetCameraMode());
    }

    [Fact]
    public void TheResetInputHealsALivingHeroAndReturnsTheCameraToItsStartMode()
    {
        var camera = RecordingCamera();
        Hero.OnHit(DamageType.Bullet, null, 300f, Vector3.Zero, Vector3.Zero, 0f);
        Stamina.Setup(10f, HeroStamina);
        Hold(InputType.Reset);
        Frames(1);
        Assert.Equal(HeroHealth, Hero.Health.Current);
        Assert.Equal(HeroStamina, Stamina.Current);
        // Other configurations may be asked for in the same frame; only Default is required.
        Assert.Contains("Default", camera.Configs);
        Assert.True(Hero.inputs.reset);
    }

    /// <summary>
    /// Above the height limit in flight the hero loses 25 health a second as Instant damage and the danger panel
    /// warns; coming down hides it.
    /// </summary>
    [Theory]
    [InlineData(101f, true, 25f)]
    [InlineData(99f, true, 0f)]
    [InlineData(101f, false, 0f)]
    public void FlyingTooHighHurtsAndWarns(float height, bool flying, float lost)
    {
        var panel = SceneObject.Create("Danger");
        panel.AddComponent<Image>();
        var text = SceneObject.Create("Message", panel).AddComponent<Text>();
        panel.SetActive(false);
        // The indicator sits on an object of its own, so hiding the panel does not switch the
        // indicator off with it.
        var danger = SceneObject.Create("Indicator").Add(new DangerIndicator { Panel = panel, Text = text });
        Hero.defMoveState = flying ? Player.MoveState.Fly : Player.MoveState.Default;
        // The body is kinematic, so the hero stays at this height for the whole second: at 101 in
        // flight it loses 25 * 1 = 25 health, and at 99 nothing.
        HeroObject.Position = new Vector3(0f, height, 0f);
        Seconds(1f);
        Assert.Equal(lost, HeroHealth - Hero.Health.Current, 0.01f);
        var warned = lost > 0f;
        Assert.Equal(warned, danger.IsActive);
        Assert.Equal(warned, panel.ActiveSelf);
        if (warned)
        {
            Assert.Equal(DamageType.Instant, Hero.LastDamageType);
            Assert.Equal(Player.TooHighMessage, text.Value);
        }

        // At 50 the warning must be gone within two frames; in the rows that never warned this
        // checks that it stays hidden.
        HeroObject.Position = new Vector3(0f, 50f, 0f);
        Frames(2);
        Assert.False(danger.IsActive);
        Assert.False(panel.ActiveSelf);
    }

    /// <summary>With auto-aim the crosshair rests on the target, except while attacking.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheCrosshairFollowsTheTargetUnlessFiring(bool firing, bool onTarget)
    {
        // With a crosshair and its resting place, so auto-aim stays on.
        var targets = SceneObject
            .Create("Targets")
            .Add(
                new TargetManager
                {
                    CrosshairImage = SceneObject.Create("Crosshair").AddComponent<Image>(),
                    CrosshairStart = SceneObject.Create("CrosshairStart").AddComponent<RectTransform>(),
                }
            );
        targets.AutoAimTarget = SceneObject.Create("Target");
        if (firing)
            Hold(InputType.Fire);
        Frames(1);
        // Both flags are expected to change together: following and colouring stop as soon as fire
        // is held.
        Assert.Equal(onTarget, targets.MoveCrosshair);
        Assert.Equal(onTarget, targets.ColorCrosshair);
    }
}
