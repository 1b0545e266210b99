namespace Sarvo.Engine;

/// <summary>
/// The place that defines a set of scenes on a world. The content check finds every non-abstract class with this
/// interface and a constructor without arguments in the assemblies it is given, and builds each scene it defines.
/// </summary>
public interface ISceneCatalogue
{
    void DefineScenes(World world);
}
