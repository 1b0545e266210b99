namespace SarvoGame.GlobalComponent;

/// <summary>
/// An empty handler for staying trigger contacts, added to box-shaped ambient sound zones; the sound point reads the
/// zone's contacts itself.
/// </summary>
public sealed class ActivateOnTriggerStayHack : Component
{
    protected override void OnTriggerStay(Collider other) { }
}
