/*
 * Moves its own object in physics steps, in a way chosen by the current camera mode's type. Third
 * person walks straight from the move input along the camera's directions and picks the camera
 * configuration to match; RTS and RPG both head for the last valid waypoint. Each case selects its
 * input preset before reading the inputs. In another mode, or without a valid input manager, mode
 * or camera, the step does nothing.
 */
using SarvoGame.Character.Input;
using SarvoGame.Character.Modes;
using SarvoGame.Character.Utils;

namespace SarvoGame.Character.CharacterController;

/// <summary>A stand-in walker for trying the camera modes: moves by the input records relative to the camera.</summary>
public sealed class DummyPlayer : Component
{
    private const float StepLength = 0.1f;
    private const float WalkFactor = 0.5f;
    private const float SprintFactor = 1.5f;
    private const float SprintThreshold = 0.5f;
    private const float ArrivedSquared = 1f;

    private SceneObject? cam;
    private InputManager? input;
    private Vector3 walkTarget;

    protected override void OnFirstFrame()
    {
        // Looked up once: with no view camera at this moment, every later step returns early.
        cam = CameraManager.Instance?.ViewCamera?.Object;
        input = InputManager.Instance;
        // Starting from its own position keeps the walker still until a valid waypoint arrives.
        walkTarget = Object.Position;
    }

    protected override void OnPhysicsStep()
    {
        var mode = CameraManager.Instance?.currMode;
        if (input == null || !input.IsValid || mode == null || cam == null)
            return;
        switch (mode.Type)
        {
            case Modes.Type.ThirdPerson:
                input.SetInputPreset(InputPreset.ThirdPerson);
                ThirdPerson(mode);
                break;
            case Modes.Type.RTS:
                input.SetInputPreset(InputPreset.RTS);
                Rpg();
                break;
            case Modes.Type.RPG:
                input.SetInputPreset(InputPreset.RPG);
                Rpg();
                break;
        }
    }

    private void ThirdPerson(CameraMode mode)
    {
        var move = input!.GetInput(InputType.Move, Vector2.Zero);
        var dir = Utils.Math.VectorXZ(cam!.Forward) * move.Y + cam.Right * move.X;
        // Caps diagonals: move (1, 1) could otherwise give a length near 1.41. Shorter input keeps
        // its length, so a half push walks slower.
        if (dir.LengthSquared() > 1f)
            dir = Vector3.Normalize(dir);
        if (input.GetInput(InputType.Walk, false))
            dir *= WalkFactor;
        var aiming = input.GetInput(InputType.Aim, false);
        // The threshold applies to the squared length, so sprinting needs a length above about
        // 0.71. Walk cuts a full push to 0.5, squared 0.25, so walk and sprint held together still
        // walk. Sprint also wins over Aim for the camera configuration.
        if (dir.LengthSquared() > SprintThreshold && input.GetInput(InputType.Sprint, false))
        {
            dir *= SprintFactor;
            mode.SetCameraConfigMode("Sprint");
        }
        else
            mode.SetCameraConfigMode(aiming ? "Aim" : "Default");
        Object.Position += dir * StepLength;
        if (dir != Vector3.Zero)
            Object.Forward = dir;
        // Comes last so that aiming overrides facing the movement direction.
        if (aiming)
            Object.Forward = Utils.Math.VectorXZ(cam.Forward);
    }

    private void Rpg()
    {
        var waypoint = input!.GetInput(InputType.WaypointPos);
        if (waypoint.Valid && waypoint.Value is Vector3 point)
            walkTarget = point;
        var toTarget = walkTarget - Object.Position;
        // The step is the remaining offset times the frame time, so the walker slows as it nears:
        // 10 away at 0.02 s moves 0.2.
        if (toTarget.LengthSquared() > ArrivedSquared)
        {
            Object.Forward = toTarget;
            Object.Position += toTarget * Clock.DeltaTime;
        }
        var body = Object.GetComponent<Rigidbody>();
        if (body != null)
            body.Position = Object.Position;
    }
}
