/*
 * Turns one step's inputs into a movement state and fits the camera to it. OnPhysicsStep calls
 * ChooseMoveState first, then UpdateNearWallsCamera, and ApplyStateCamera only when the state has
 * changed. defMoveState holds the base, on foot or flying, while state adds the sprint, aim or
 * crouch of the moment. Camera changes go to the mode that OnPhysicsStep fetched earlier in the
 * step, and are dropped when it is null.
 */
using SarvoGame.Character.CameraEffects;

namespace SarvoGame.Character.CharacterController;

public partial class Player
{
    /// <summary>Shortest game time, seconds, between two flight toggles.</summary>
    private const float FlyToggleInterval = 0.3f;

    /// <summary>
    /// This step's state, first rule that applies: sprint, aim, crouch, the flight toggle, else the base state. A
    /// toggle takes effect in the first later step without it; while it is pending sprint, aim and crouch are ignored.
    /// </summary>
    private void ChooseMoveState(AttackState attackState, bool aimHeld)
    {
        var flying = defMoveState == MoveState.Fly;
        if (inputs.sprint && !inputs.fly && !needToSwitchDefMoveState)
        {
            // Sprinting on foot needs ground: a jump in mid-sprint gives Default until landing,
            // which also ends the sprint shake.
            var grounded = animationController != null && animationController.AnimOnGround;
            state =
                flying ? MoveState.FlySprint
                : grounded ? MoveState.Sprint
                : MoveState.Default;
        }
        else if ((attackState.Aim || aimHeld) && !needToSwitchDefMoveState)
        {
            state = flying ? MoveState.FlyAim : MoveState.Aim;
        }
        else if (inputs.crouch && !needToSwitchDefMoveState)
        {
            state = MoveState.Crouch;
        }
        else if (
            animationController != null
            && animationController.UseSuperFly
            && inputs.fly
            && animationController.CanStartSuperFly
        )
        {
            // This branch leaves state alone, so the old state lasts until inputs.fly goes false.
            // If it stays true, the base flips again once more than 0.3 s have passed.
            if (Clock.Time - moveStateSwitchTime > FlyToggleInterval)
            {
                var flipped = defMoveState switch
                {
                    MoveState.Default => MoveState.Fly,
                    MoveState.Fly => MoveState.Default,
                    _ => defMoveState,
                };
                // The flag holds back sprint, aim and crouch until state has taken the new base.
                // Otherwise a held sprint would go straight to FlySprint, and OnPhysicsStep, which
                // opens the flight controls on entering Fly, would miss the change.
                if (flipped != defMoveState)
                    needToSwitchDefMoveState = true;
                defMoveState = flipped;
                moveStateSwitchTime = Clock.Time;
            }
        }
        else
        {
            needToSwitchDefMoveState = false;
            state = defMoveState;
        }
    }

    /// <summary>The near-walls flight configuration follows the locomotion's wall sensing.</summary>
    private void UpdateNearWallsCamera()
    {
        // nearWalls remembers the last answer, so the configuration is set only when it changes.
        // If state changed in the same step, ApplyStateCamera runs afterwards and has the last
        // word.
        var nearWallsNow = animationController != null && animationController.FlyNearWalls;
        if (nearWallsNow && !nearWalls)
        {
            mode?.SetCameraConfigMode("SuperFlyNearWalls");
            nearWalls = true;
        }
        else if (!nearWallsNow && nearWalls)
        {
            mode?.SetCameraConfigMode(state == MoveState.FlySprint ? "SuperFlySprint" : "SuperFly");
            nearWalls = false;
        }
    }

    /// <summary>The camera configuration of the new state; sprint starts and ends the sprint shake.</summary>
    private void ApplyStateCamera(MoveState oldState, AttackState attackState)
    {
        switch (state)
        {
            case MoveState.Default:
                mode?.SetCameraConfigMode("Default");
                break;
            case MoveState.Crouch:
                mode?.SetCameraConfigMode("Crouch");
                break;
            case MoveState.Sprint:
                mode?.SetCameraConfigMode("Sprint");
                PlaySprintShake();
                break;
            case MoveState.Fly:
                mode?.SetCameraConfigMode("SuperFly");
                break;
            case MoveState.FlySprint:
                mode?.SetCameraConfigMode("SuperFlySprint");
                break;
            case MoveState.Aim:
            case MoveState.FlyAim:
                mode?.SetCameraConfigMode(
                    attackState.RangedAttackState != RangedAttackState.None ? "Aim" : "MeleeAim"
                );
                break;
        }
        // Runs only on a change of state, so an old state of Sprint means the sprint has just
        // ended.
        if (oldState == MoveState.Sprint)
            StopSprintShake();
    }

    private static void PlaySprintShake()
    {
        var effects = EffectManager.Instance;
        if (effects == null)
            return;
        var shake = effects.Create<SprintShake>();
        // Looped, the shake lasts until StopSprintShake ends it.
        shake.Loop = true;
        shake.Play();
    }

    private static void StopSprintShake()
    {
        var effects = EffectManager.Instance;
        if (effects == null)
            return;
        // PlaySprintShake keeps no reference, so the shake is found by type. ReplaceOnRagdoll
        // calls this too, whether or not one is playing.
        foreach (var effect in effects.Effects)
            if (effect is SprintShake shake && shake.Playing)
                shake.Stop();
    }
}
