namespace SarvoGame.Enemy;

public partial class RagdollWakeUper
{
    /// <summary>One transform of the ragdoll and its world pose when the get-up began.</summary>
    public sealed class BodyPart
    {
        public SceneObject Transform = null!;
        public Vector3 StoredPosition;
        public Quaternion StoredRotation;
    }
}
