namespace SarvoGame.Character;

/// <summary>What a sensor found this step: ground below, a water surface below, or water around it.</summary>
public struct SurfaceStatePack
{
    public bool AboveGround;
    public bool AboveWater;
    public bool InWater;

    public SurfaceStatePack(bool aboveGround, bool aboveWater, bool inWater) =>
        SetTypePack(aboveGround, aboveWater, inWater);

    public void SetTypePack(bool aboveGround, bool aboveWater, bool inWater)
    {
        AboveGround = aboveGround;
        AboveWater = aboveWater;
        InWater = inWater;
    }
}
