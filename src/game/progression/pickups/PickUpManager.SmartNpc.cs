namespace SarvoGame.PickUps;

// The drops a fighting NPC's weapon leaves behind.
public partial class PickUpManager
{
    /// <summary>Raised for each weapon drop: energy (no weapon name) or bullets of the named weapon.</summary>
    public delegate void WeaponDrop(Vector3 position, WeaponNameList bulletsType);

    public event WeaponDrop? EnergyDropped;
    public event WeaponDrop? BulletsDropped;

    /// <summary>Drops an energy pack at <paramref name="position"/>.</summary>
    public void GenerateEnergyOnPoint(Vector3 position) =>
        EnergyDropped?.Invoke(position, WeaponNameList.None);

    /// <summary>Drops bullets for <paramref name="bulletsType"/> at <paramref name="position"/>.</summary>
    public void GenerateBulletsOnPoint(Vector3 position, WeaponNameList bulletsType) =>
        BulletsDropped?.Invoke(position, bulletsType);
}
