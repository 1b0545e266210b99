namespace Sarvo.Engine;

/// <summary>
/// Told when an object's world pose changes, own or inherited, so an engine part can react to transform writes
/// without polling every object. Set on <see cref="SceneObject.PoseListener"/>.
/// </summary>
internal interface IPoseListener
{
    void PoseMoved(SceneObject obj);
}
