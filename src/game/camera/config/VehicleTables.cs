/*
 * Puts one shared set of camera defaults into a table the caller has already opened, with a flag
 * for the single key that not every caller wants. Each call creates new parameter objects, so two
 * modes filled here can be edited apart.
 */
namespace SarvoGame.Character.Config;

/// <summary>The keys shared by the vehicle and the flight camera; the flight camera has no "DefaultYRotation".</summary>
internal static class VehicleTables
{
    public static void Fill(OrderedDictionary<string, Config.Param> t, bool withDefaultYRotation)
    {
        Add(t, "FOV", 60f, 20f, 100f);
        Add(t, "Distance", 2f, 0f, 10f);
        Add(t, "RotationSpeedX", 8f, 0f, 10f);
        Add(t, "RotationSpeedY", 5f, 0f, 10f);
        Add(t, "RotationYMax", 80f, 0f, 80f);
        Add(t, "RotationYMin", -80f, -80f, 0f);
        // A new vector parameter starts at zero, so no value is given.
        t["TargetOffset"] = new Vector3Param();
        Add(t, "FollowCoef", 1f, 0f, 10f);
        Add(t, "Spring", 0f, 0f, 1f);
        // Without the flag the key is absent, not zero: a lookup by mode and key then gives the
        // fallback of -1.
        if (withDefaultYRotation)
            Add(t, "DefaultYRotation", 0f, -80f, 80f);
        Add(t, "AutoYRotation", 0f, 0f, 1f);
        t["DeadZone"] = new Vector2Param();
        Add(t, "WhenRotateSpeed", 20f, 0f, 300f);
        // The minimum is above zero, so zero lies outside the stated range, though nothing in the
        // parameter enforces it.
        Add(t, "SpeedRollback", 0.03f, 0.001f, 1f);
        Add(t, "AutoResetTimeout", 1f, 0f, 360f);
        Add(t, "AutoTurnMinSpeed", 5f, 0.1f, 720f);
        Add(t, "AutoTurnMaxSpeed", 180f, 1f, 720f);
        Add(t, "AutoTurnAcceleration", 1.1f, 1f, 10f);
        t["AutoReset"] = new BoolParam { value = true };
        t["Orthographic"] = new BoolParam();
    }

    private static void Add(
        OrderedDictionary<string, Config.Param> t,
        string key,
        float value,
        float min,
        float max
    ) =>
        t[key] = new RangeParam
        {
            value = value,
            min = min,
            max = max,
        };
}
