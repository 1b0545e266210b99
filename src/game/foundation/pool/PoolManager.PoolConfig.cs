namespace SarvoGame.GlobalComponent;

public sealed partial class PoolManager
{
    /// <summary>The settings and counts of one pool, named after its template.</summary>
    public sealed class PoolConfig
    {
        public const int DefaultInitialCount = 2;
        public const int DefaultMaximumCount = 100;

        /// <summary>The template; the pool's name is its name.</summary>
        public Template? Prefab;

        /// <summary>Copies made when the pool is created.</summary>
        public int InitialCount = DefaultInitialCount;

        /// <summary>Most copies in use at once.</summary>
        public int MaximumCount = DefaultMaximumCount;

        /// <summary>One entry per <see cref="IInitable"/> component of the template's root, in component order.</summary>
        public List<Type> InitableComponents = [];

        /// <summary>The parent of the idle copies, named template name + "_Pool".</summary>
        public SceneObject? Wrapper;

        /// <summary>Copies of this pool now in use.</summary>
        public int ItemsInUse;
    }
}
