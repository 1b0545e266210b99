namespace Sarvo.Tests.Window;

/// <summary>Moves its object round a circle, 1.5 m wide, once every two seconds.</summary>
internal sealed class RendererTestCircler : Component
{
    private Vector3 centre;

    protected override void OnCreate() => centre = Object.Position;

    protected override void OnFrame()
    {
        var a = Clock.Time * MathF.PI;
        Object.Position = centre + new Vector3(MathF.Cos(a), 0.3f * MathF.Sin(2f * a), MathF.Sin(a)) * 1.5f;
    }
}
