using SarvoGame.Weapon;

namespace SarvoGame.Character.CharacterController;

public partial class Player
{
    /// <summary>Stamina refills only while the forward move is below this.</summary>
    private const float RefillForwardLimit = 0.5f;

    /// <summary>Below this fraction of the maximum the low-stamina sound plays and the bar blinks.</summary>
    private const float LowStaminaFraction = 0.15f;

    private int shownEnergyShots = -1;
    private EnergyAmmoRangedWeapon? shownEnergyWeapon;

    /// <summary>
    /// One step of the stamina economy: refill after the delay, the swim drain, the sprint and jump checks and
    /// drain, sprinting always forward, the low-stamina warnings. Every drain is clamped at 0.
    /// </summary>
    public void ProceedStamina()
    {
        if (stats == null)
            return;
        var s = stats.stamina;
        var dt = Clock.DeltaTime;
        var forward = animationController?.GetForwardAmount() ?? 0f;
        var cost = defMoveState == MoveState.Fly ? StaminaPerFlySprint : StaminaPerSprint;

        StaminaRefillDelay -= dt;
        if (
            StaminaRefillDelay <= 0f
            && !inputs.sprint
            && !inputs.jump
            && forward < RefillForwardLimit
            && !IsSwiming
        )
            s.DoFixedUpdate();
        if (IsSwiming)
            s.SetAmount(-StaminaPerSwim * dt);
        if (inputs.sprint && s.Current < cost)
        {
            inputs.sprint = false;
            s.StatDisplay?.OnChanged(cost);
        }
        if (inputs.jump && s.Current < StaminaPerJump)
        {
            inputs.jump = false;
            s.StatDisplay?.OnChanged(StaminaPerJump);
        }
        if (inputs.sprint && forward > 0f)
        {
            s.SetAmount(-cost * dt);
            StaminaRefillDelay = StaminaRefillDelayTimeout;
        }
        if (inputs.sprint)
            inputs.moveInput.Y = 1f;
        WarnLowStamina(s);
        if (WeaponController?.CurrentWeapon is EnergyAmmoRangedWeapon energy)
            RefreshEnergyText(energy);
    }

    /// <summary>The energy weapon's shot count on the HUD; the text is rebuilt only when the count changes.</summary>
    private void RefreshEnergyText(EnergyAmmoRangedWeapon energy)
    {
        var shots = energy.AmmoInCartridgeCount;
        if (shots == shownEnergyShots && energy == shownEnergyWeapon)
            return;
        shownEnergyShots = shots;
        shownEnergyWeapon = energy;
        WeaponController!.UpdateAmmoText(energy);
    }

    private void WarnLowStamina(CharacterStat s)
    {
        if (s.Current < LowStaminaFraction * s.Max)
        {
            if (StaminaAduioSource != null && !StaminaAduioSource.IsPlaying)
                StaminaAduioSource.Play();
            if (s.StatDisplay is StatBar bar)
                bar.Blink(bar.BarColor);
        }
        else if (StaminaAduioSource != null && StaminaAduioSource.IsPlaying)
        {
            StaminaAduioSource.Stop();
        }
    }

    /// <summary>The stamina of one jump; the refill waits again.</summary>
    public void ChangeStaminaForJump()
    {
        stats?.stamina.SetAmount(-StaminaPerJump);
        StaminaRefillDelay = StaminaRefillDelayTimeout;
    }
}
