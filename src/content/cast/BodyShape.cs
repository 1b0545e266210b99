namespace Sarvo.Content;

/// <summary>
/// Proportions of one humanoid body, in metres: everything the skeleton, the ragdoll and the clip kit need to fit
/// it. The rest of the joints follow the height by fixed fractions. A record, so equal shapes share their clips.
/// </summary>
/// <param name="Height">Soles to the top of the head.</param>
/// <param name="ShoulderWidth">Between the two shoulder joints.</param>
/// <param name="HipWidth">Between the two hip joints.</param>
/// <param name="LegLength">Hip joint to ankle.</param>
/// <param name="ArmLength">Shoulder joint to wrist.</param>
public sealed record BodyShape(
    float Height,
    float ShoulderWidth,
    float HipWidth,
    float LegLength,
    float ArmLength
)
{
    /// <summary>An average grown-up, 1.75 m.</summary>
    public static readonly BodyShape Person = new(1.75f, 0.38f, 0.18f, 0.82f, 0.58f);

    /// <summary>A robot hero, 2 m, broad in the shoulders.</summary>
    public static readonly BodyShape Hero = new(2f, 0.62f, 0.24f, 0.97f, 0.74f);

    /// <summary>The big hostile robot, about 3 m.</summary>
    public static readonly BodyShape Brute = new(3f, 1.1f, 0.46f, 1.32f, 1.22f);

    /// <summary>A person of another height with the same build.</summary>
    public static BodyShape PersonOf(float height, float breadth = 1f) =>
        new(
            height,
            Person.ShoulderWidth * height / Person.Height * breadth,
            Person.HipWidth * height / Person.Height * breadth,
            Person.LegLength * height / Person.Height,
            Person.ArmLength * height / Person.Height
        );

    /// <summary>Ankle joint over the sole.</summary>
    public float AnkleHeight => 0.045f * Height;

    public float HipY => AnkleHeight + LegLength;

    public float NeckY => 0.835f * Height;

    public float ShoulderY => 0.81f * Height;

    public float SpineY => HipY + 0.3f * (NeckY - HipY);

    public float ChestY => HipY + 0.62f * (NeckY - HipY);

    /// <summary>Base of the skull, where the head turns.</summary>
    public float HeadY => 0.87f * Height;

    public float Thigh => 0.51f * LegLength;

    public float Shin => LegLength - Thigh;

    public float UpperArm => 0.54f * ArmLength;

    public float Forearm => ArmLength - UpperArm;

    public float HandLength => 0.105f * Height;

    public float FootLength => 0.15f * Height;

    /// <summary>Ball of the foot ahead of the ankle: where the toe bone bends.</summary>
    public float BallForward => 0.5f * FootLength;

    /// <summary>Heel behind the ankle.</summary>
    public float HeelBack => 0.27f * FootLength;

    /// <summary>Toe joint over the sole.</summary>
    public float ToeHeight => 0.3f * AnkleHeight;
}
