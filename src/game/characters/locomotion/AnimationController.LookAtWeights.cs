namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>Look-at weights handed to the animator as they stand.</summary>
    [Serializable]
    public class LookAtWeights
    {
        public float weight = 1f;
        public float bodyWeight = 0.2f;
        public float headWeight = 2.5f;
        public float eyesWeight;
        public float clampWeight = 0.5f;
    }
}
