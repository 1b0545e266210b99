namespace SarvoGame.Vehicle;

/// <summary>The wreck: throws its wheels off sideways, and after a delay puts them back and goes to the pool.</summary>
public sealed class DestroyedCar : Component
{
    public Rigidbody[] LeftWheels = [];
    public Rigidbody[] RightWheels = [];

    /// <summary>Sideways push on each wheel, N.</summary>
    public float WheelPushStrength = 10f;

    public readonly List<StartedTranform> startedTranforms = [];

    /// <summary>A wheel's place on the wreck.</summary>
    public sealed class StartedTranform
    {
        public SceneObject? Object;
        public Vector3 LocalPosition;
        public Quaternion LocalRotation;
    }

    /// <summary>Records the wheels' places the first time, then throws them off.</summary>
    public void Init()
    {
        if (startedTranforms.Count == 0)
        {
            Record(LeftWheels);
            Record(RightWheels);
        }
        Throw(LeftWheels, -Object.Right);
        Throw(RightWheels, Object.Right);
    }

    private void Record(Rigidbody[] wheels)
    {
        foreach (var wheel in wheels)
            if (wheel != null)
                startedTranforms.Add(
                    new StartedTranform
                    {
                        Object = wheel.Object,
                        LocalPosition = wheel.Object.LocalPosition,
                        LocalRotation = wheel.Object.LocalRotation,
                    }
                );
    }

    private void Throw(Rigidbody[] wheels, Vector3 direction)
    {
        foreach (var wheel in wheels)
        {
            if (wheel == null)
                continue;
            wheel.Object.SetParent(null);
            wheel.AddForce(direction * WheelPushStrength);
        }
    }

    public void DeInitWithDelay(float delay) => StartRoutine(PutBack(delay));

    private IEnumerator<object?> PutBack(float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var piece in startedTranforms)
        {
            if (piece.Object == null)
                continue;
            piece.Object.SetParent(Object, keepWorldPose: false);
            piece.Object.LocalPosition = piece.LocalPosition;
            piece.Object.LocalRotation = piece.LocalRotation;
        }
        PoolManager.Instance.ReturnToPool(Object);
    }
}
