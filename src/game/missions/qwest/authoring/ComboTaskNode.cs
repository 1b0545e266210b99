namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>Builds a combo task: a kill combo to reach, with one weapon or overall.</summary>
public sealed class ComboTaskNode : TaskNode
{
    public bool WeaponDependent = true;

    public WeaponNameList RequiredWeapon = WeaponNameList.Any;

    public int RequiredComboCount = 10;

    public override BaseTask ToPo()
    {
        var task = new ComboTask
        {
            WeaponDependent = WeaponDependent,
            RequiredWeapon = RequiredWeapon,
            RequiredComboCount = RequiredComboCount,
        };
        ToPoBase(task);
        return task;
    }
}
