using SarvoGame.Vehicle;

namespace SarvoGame.Character;

public sealed partial class PlayerInteractionsManager
{
    /// <summary>
    /// One frame of blending the hero's skeleton into the seat pose, started by the get-in clip's event; it ends
    /// after <see cref="tweakTimeOut"/> seconds, with a last blend on that frame.
    /// </summary>
    private void BlendIntoSeat()
    {
        var locomotion = animationController!;
        if (locomotion.MainAnimator != null)
            locomotion.MainAnimator.Enabled = false;
        if (tweakTimer > tweakTimeOut)
        {
            locomotion.tweakStart = false;
            tweakTimer = 0f;
        }
        else
        {
            tweakTimer += Clock.DeltaTime;
        }
        if (LastDrivableVehicle != null)
            TweakingTic = LastDrivableVehicle.ToSitPositionLerpTic;
        if (characterHips == null || driverHips == null)
            return;
        MoveCharacterToSitPosition(characterHips, driverHips, TweakingTic);
        TweakingSkeleton(characterHips, driverHips, TweakingTic);
    }

    /// <summary>The character bone moves under the sample's parent and towards the sample; a factor of 1 or more takes it.</summary>
    public void MoveCharacterToSitPosition(SceneObject character, SceneObject sample, float tic)
    {
        character.SetParent(sample.Parent);
        if (tic >= 1f)
        {
            character.SetPositionAndRotation(sample.Position, sample.Rotation);
            return;
        }
        character.Position = Vector3.Lerp(character.Position, sample.Position, Mathx.Clamp(tic, 0f, 1f));
        character.Rotation = Quaternion.Slerp(character.Rotation, sample.Rotation, tic);
    }

    /// <summary>Blends each bone's rotation towards the sample's bone of the same name, down the whole skeleton.</summary>
    public void TweakingSkeleton(SceneObject character, SceneObject sample, float tic)
    {
        BlendBone(character, sample, tic);
        var kind = LastDrivableVehicle?.GetVehicleType();
        if (kind != VehicleType.Bicycle && kind != VehicleType.Motorbike)
            sitInVehicle = true;
    }

    private static void BlendBone(SceneObject character, SceneObject sample, float tic)
    {
        character.Rotation =
            tic >= 1f ? sample.Rotation : Quaternion.Slerp(character.Rotation, sample.Rotation, tic);
        foreach (var child in character.Children)
        {
            var match = sample.Find(child.Name);
            if (match != null)
                BlendBone(child, match, tic);
        }
    }

    /// <summary>
    /// Swaps the hero's skeleton into the bicycle's rider rig (after it among the siblings, so the rig's animator
    /// drives the hero's bones of the same names) or back under the hero's model.
    /// </summary>
    public void SwitchSkeletons(bool on, bool isAnimatorRebind)
    {
        var hero = Player;
        if (skeletonOfCharacter == null || hero == null)
            return;
        if (on)
        {
            var rig = skeletonInVehicle;
            var parent = rig?.Parent;
            if (rig == null || parent == null)
                return;
            skeletonOfCharacter.SetParent(parent);
            rig.SetParent(Object);
            rig.SetParent(parent);
            if (isAnimatorRebind)
                parent.GetComponentInParent<Animator>()?.Rebind();
            return;
        }
        if (hero.rootModel != null)
            skeletonOfCharacter.SetParent(hero.rootModel);
        if (!isAnimatorRebind)
            return;
        hero.GetComponent<Animator>()?.Rebind();
        skeletonOfCharacter.LocalPosition = Vector3.Zero;
        skeletonOfCharacter.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The hero's hips go back under the hero's own skeleton.</summary>
    private void HipsBack()
    {
        if (characterHips != null && skeletonOfCharacter != null)
            characterHips.SetParent(skeletonOfCharacter);
    }
}
