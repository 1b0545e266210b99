namespace SarvoGame.Character.Config;

public partial class Config
{
    /// <summary>One typed configuration value. Every table holds its own parameter objects.</summary>
    public abstract class Param
    {
        public abstract ConfigValue Type { get; }

        /// <summary>The document array: the kind name followed by the fields.</summary>
        public abstract List<object> Serialize();

        /// <summary>Fills the value from a document array; a short array or a wrong element throws.</summary>
        public abstract void Deserialize(IReadOnlyList<object?> entry);

        /// <summary>Makes this the blend of two parameters of the same kind at progress t.</summary>
        public abstract void Interpolate(Param from, Param to, float t);

        public abstract void Set(Param p);

        public abstract Param Clone();

        /// <summary>The parameter of a kind, made empty.</summary>
        public static Param Create(ConfigValue kind) =>
            kind switch
            {
                ConfigValue.Bool => new BoolParam(),
                ConfigValue.Range => new RangeParam(),
                ConfigValue.Vector3 => new Vector3Param(),
                ConfigValue.Vector2 => new Vector2Param(),
                ConfigValue.String => new StringParam(),
                ConfigValue.Selection => new SelectionParam(),
                _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Unknown parameter kind"),
            };

        protected static float Number(IReadOnlyList<object?> entry, int index) =>
            entry[index] switch
            {
                double d => (float)d,
                float f => f,
                int i => i,
                long l => l,
                _ => throw new FormatException(
                    "Element " + index + " of a " + entry[0] + " entry is no number"
                ),
            };
    }
}
