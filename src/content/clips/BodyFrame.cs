namespace Sarvo.Content;

/// <summary>
/// A whole-body key pose: the hips' place (metres, root frame) and turn, the trunk's bends (Euler degrees, each
/// relative to the bone below) and the four limbs. <see cref="PoseWriter"/> turns it into bone keys.
/// </summary>
public sealed class BodyFrame
{
    public Vector3 Hips;

    /// <summary>Hips Euler degrees: x leans forward, y turns the left hip forward, z lifts the right hip.</summary>
    public Vector3 HipsTurn;

    public Vector3 Spine;
    public Vector3 Chest;
    public Vector3 Neck;
    public Vector3 Head;
    public ArmPose ArmL;
    public ArmPose ArmR;
    public LegPose LegL;
    public LegPose LegR;

    /// <summary>Both arms alike.</summary>
    public ArmPose Arms
    {
        set
        {
            ArmL = value;
            ArmR = value;
        }
    }
}
