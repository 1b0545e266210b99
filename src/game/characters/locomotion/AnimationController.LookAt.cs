/*
 * Steers the animator's gaze once Move has stored an input record, choosing look-at weights by
 * aiming and flight and then a world point to look at.
 */
namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>The animator's look-at pass: head and body turn to the look point, shifted by the weapon's aim offset while aiming.</summary>
    public void OnAnimatorIK(int layer)
    {
        var a = MainAnimator;
        if (a == null || !useIKLook || input.AttackState == null)
            return;
        var attack = input.AttackState;
        LookAtWeights weights;
        var offset = Vector2.Zero;
        if (attack.Aim || attack.CanAttack)
        {
            weights = IsSuperFlying
                ? advancedSettings.FlyAimlookAtWeights
                : advancedSettings.AimlookAtWeights;
            offset = weaponController?.CurrentWeapon?.AimOffset ?? Vector2.Zero;
        }
        else
            weights = advancedSettings.IdlelookAtWeights;
        a.SetLookAtWeight(
            weights.weight,
            weights.bodyWeight,
            weights.headWeight,
            weights.eyesWeight,
            weights.clampWeight
        );
        // A set lookTarget overrides the point Move stored, in the same field that OnAnimatorMove
        // turns by.
        if (lookTarget != null)
            lookPos = lookTarget.Position;
        var d = Vector3.Distance(Object.Position, lookPos);
        // Scaling by distance keeps the shift's angle constant: an offset of 0.1 moves the point 1
        // m at 10 m and 2 m at 20 m.
        a.SetLookAtPosition(lookPos + Object.Right * offset.X * d + Vec.Up * offset.Y * d);
    }
}
