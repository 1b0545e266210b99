namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>The glide height ray starts this far above the feet, metres.</summary>
    private const float GlideRayLift = 0.1f;

    private readonly RaycastHit[] glideHits = new RaycastHit[8];

    /// <summary>True when gliding already, or when no solid ground lies within the glide height below the body.</summary>
    public bool EnoughHeightForGlide()
    {
        if (_gliding)
            return true;
        var count = Physics.RaycastNonAlloc(
            Object.Position + Vec.Up * GlideRayLift,
            Vec.Down,
            glideHits,
            MinHeightForGlide,
            advancedSettings.GroundLayerMask
        );
        for (var i = 0; i < count; i++)
            if (!glideHits[i].Collider.IsTrigger)
                return false;
        return true;
    }

    /// <summary>Starts, keeps up or ends the glide: forward at a fixed speed plus the stick, under the fly camera.</summary>
    public void SetGliding(bool setGliding)
    {
        if (!setGliding)
        {
            if (!_gliding)
                return;
            var manager = CameraManager.Instance;
            manager?.SetMode(manager.ActivateModeOnStart);
            flyCameraEnabled = false;
            _gliding = false;
            return;
        }
        if (!_gliding)
        {
            var manager = CameraManager.Instance;
            manager?.SetMode(manager.CameraModeOnFly);
            flyCameraEnabled = true;
            _gliding = true;
        }
        var forward = Object.Forward.Flat().Normalized() * superheroAirSpeed;
        velocity.X = forward.X + input.camMove.X * superheroFastAirSpeed;
        velocity.Z = forward.Z + input.camMove.Z * superheroFastAirSpeed;
    }
}
