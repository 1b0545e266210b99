namespace SarvoGame.Vehicle;

public partial class CarController
{
    /// <summary>Gear push drop at each up-shift.</summary>
    private const float ShiftGearEffect = 0.5f;

    /// <summary>Throttle below which gears hold, and speed below which they hold, km/h.</summary>
    private const float ShiftThrottleDeadZone = 0.2f;
    private const float ShiftSpeedDeadZone = 0.1f;

    /// <summary>
    /// Shifts up past each band (gear 1 lasts one shift pause once above the first band), down below
    /// band × (gear − 1.5), to 0 when standing or reversing; the push drops at each up-shift and recovers.
    /// </summary>
    protected virtual void ShiftGears(float throttle)
    {
        var dt = Clock.DeltaTime;
        var s = speed;
        var n = speedToNextGear;
        shiftGearTimer -= dt;
        if (
            shiftGearTimer > 0f
            || MathF.Abs(throttle) < ShiftThrottleDeadZone
            || MathF.Abs(s) < ShiftSpeedDeadZone
        )
            return;
        var g = currGear;
        var a = 1f - 0.5f * ((float)g / GearsCount + (s - n * (g - 1)) / n);
        if (s <= 0f && g != 0)
        {
            currGear = 0;
            shiftGearTimer = shiftGearTimeOut;
            a = 1f;
        }
        if (s > n)
        {
            if (currGear > GearsCount - 1)
                DownShift(s, n);
            else if (s > n * currGear)
            {
                currGear++;
                gearEffect = ShiftGearEffect;
                shiftGearTimer = shiftGearTimeOut;
            }
            else
                DownShift(s, n);
        }
        else
            DownShift(s, n);
        gearEffect += (1f - gearEffect) * Mathx.Clamp(MathF.Abs(a) * dt, 0f, 1f);
    }

    private void DownShift(float s, float n)
    {
        if (currGear >= 2 && s + 0.5f * n < n * (currGear - 1))
        {
            currGear--;
            shiftGearTimer = shiftGearTimeOut;
        }
    }
}
