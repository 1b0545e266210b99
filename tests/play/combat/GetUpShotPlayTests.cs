using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Combat;

/// <summary>A person getting up from a knock-down is shot once the blend into the get-up is over: down again.</summary>
public sealed class GetUpShotPlayTests
{
    private const string Pistol = nameof(WeaponNameList.Glock);

    /// <summary>Seconds from the start of a get-up until the animation alone poses the body: align, then blend.</summary>
    private const float BlendOver = RagdollWakeUper.getUpTransTime + 0.5f;

    /// <summary>Metres ahead the person stands, on a stage whose floor lies this far under the crosshair's line.</summary>
    private const float Ahead = 8f;

    private const float UnderTheLine = 0.4f;

    [Fact]
    public void A_shot_during_the_get_up_after_the_blend_drops_the_person_again()
    {
        var folder = CombatGame.NewFolder();
        try
        {
            using var game = CombatGame.Start(StartHero.Driver, folder);
            game.Draw<RangedWeapon>(Pistol);
            DeviceInput.CursorCaptured = true;
            game.Host.PointerDown(PointerButton.Right);
            // The aim's view settles before the stage is laid under its crosshair.
            game.RunSeconds(2f);
            // The auto-aim would pin the crosshair on the standing person's chest, a metre over the body once down.
            TargetManager.Instance!.UseAutoAim = false;
            var person = OnStage(game);
            game.RunSeconds(0.3f);
            person.ReplaceOnRagdoll(true);
            var wakeUper = person.CurrentWakeUper!;

            game.Until(() => wakeUper.CurrentState == RagdollState.Animated, 15f, "the get-up animation");
            Assert.True(
                Clock.Time - wakeUper.rdEndTime >= BlendOver - 0.01f,
                "animated before the blend is over"
            );
            var health = person.Health.Current;
            var lying = wakeUper.GetComponent<RagdollStatus>()!;
            DeviceInput.CursorCaptured = true;
            game.Host.PointerDown(PointerButton.Left);
            game.Until(() => lying.Health.Current < health, 1f, "the shot hits the body getting up");
            game.Host.PointerUp(PointerButton.Left);
            game.Host.PointerUp(PointerButton.Right);

            Assert.Equal(RagdollState.Ragdolled, wakeUper.CurrentState);
            Assert.False(person.Object.ActiveSelf);
            game.RunSeconds(0.5f);
            Assert.Equal(RagdollState.Ragdolled, wakeUper.CurrentState);
            game.Until(() => person.Object.ActiveSelf, 20f, "up again after the second fall");
            Assert.True(person.Health.Current < health);
            game.Check("a shot during the get-up");
        }
        finally
        {
            CombatGame.Forget(folder);
        }
    }

    /// <summary>
    /// A stage under the crosshair's line ahead, so the line passes through a body lying on it and rising, and a
    /// person on it.
    /// </summary>
    private static HumanoidStatusNPC OnStage(Playtest game)
    {
        var ray = TargetManager.Instance!.GetCameraScreenPointToRay();
        var hero = game.Hero();
        var ahead = Vector3.Normalize(ray.Direction with { Y = 0f });
        var along = Vector3.Dot(hero.Position + ahead * Ahead - ray.Origin, ray.Direction);
        var onLine = ray.Origin + ray.Direction * along;
        var top = onLine.Y - UnderTheLine;
        var floor = hero.Position.Y;
        var stage = SceneObject.Create("Stage");
        stage.Layer = GameLayers.SimpleStaticObject;
        stage.SetPositionAndRotation(onLine with { Y = (top + floor) * 0.5f }, Quat.LookRotation(ahead));
        stage.Add(new BoxCollider { Size = new Vector3(4f, MathF.Max(top - floor, 0.1f), 4f) });
        // Facing the hero, the person falls and rises along the crosshair's line.
        var o = PoolManager.Instance.GetFromPool(
            NpcTemplates.Civilians[0],
            onLine with
            {
                Y = top,
            },
            Quat.LookRotation(-ahead)
        )!;
        return (HumanoidStatusNPC)o.GetComponent<BaseNPC>()!.StatusNpc!;
    }
}
