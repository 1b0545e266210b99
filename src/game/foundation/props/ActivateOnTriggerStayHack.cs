namespace SarvoGame.GlobalComponent;

/// <summary>An empty handler for staying trigger contacts, added at run time to box-shaped ambient sound zones.</summary>
public sealed class ActivateOnTriggerStayHack : Component
{
    protected override void OnTriggerStay(Collider other) { }
}
