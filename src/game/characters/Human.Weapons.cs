namespace SarvoGame.Character;

/// <summary>Weapon forwarding to the body's weapon controller.</summary>
public partial class Human
{
    /// <summary>Lets the weapon controller finish its reload once the body stands again.</summary>
    public virtual void CheckReloadOnWakeUp() { }

    /// <summary>Draws the bare hands unless they are already drawn.</summary>
    private void TakeFists() { }
}
