/*
 * Names the envelope phases that PostUpdate picks each frame; FadeOut wins where both fades
 * overlap.
 */
namespace SarvoGame.Character.CameraEffects;

public abstract partial class CameraEffect
{
    public enum FadeState
    {
        FadeIn = 0,
        Full = 1,
        FadeOut = 2,
    }
}
