public partial class ComboManager
{
    /// <summary>One running multiplier; made with the manager and reused.</summary>
    public sealed class ComboInfo
    {
        /// <summary>The weapon or ability of the last counted kill; None while no combo runs.</summary>
        public WeaponNameList WeaponNameInList = WeaponNameList.None;

        /// <summary>Kills in the current combo; 0 while no combo runs.</summary>
        public int ComboMultiplier;

        /// <summary>The last counted victim (a reset keeps it).</summary>
        public HitEntity? LastVictim;
    }
}
