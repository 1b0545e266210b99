namespace Sarvo.Content;

/// <summary>
/// The hero's interaction buttons on the HUD, all hidden until the rules show them: get in (E, with the offered
/// vehicle's picture), get out (E), shop and metro (E). The manager that shows them comes with them.
/// </summary>
public static class InteractionButtons
{
    public const string ManagerName = "PlayerInteractions";
    public const float Size = 104f;

    /// <summary>
    /// The get-in and get-out buttons share one spot at the right edge, below the weapon display and above the
    /// action buttons; shop and metro share the one beside it.
    /// </summary>
    public static readonly Vector2 Corner = Vector2.One;
    public static readonly Vector2 VehicleSpot = new(-250f, -240f);
    public static readonly Vector2 ShopSpot = new(-370f, -240f);

    /// <summary>
    /// Layers a door must be clear of: everything but the hero's own and the vehicles, as the side rays start inside
    /// the vehicle's own hull.
    /// </summary>
    public static int DoorBlockingLayers => HeroLayers.AllButHero & ~HeroLayers.Bit(VehicleLayers.BigDynamic);

    /// <summary>Adds the manager and its four buttons under <paramref name="hud"/>.</summary>
    public static PlayerInteractionsManager Add(Scene scene, SceneObject hud)
    {
        var manager = scene.Add(ManagerName).AddComponent<PlayerInteractionsManager>();
        var getIn = Make(hud, Icon.GetIn, VehicleSpot);
        getIn.OnClick.Add(manager.GetIntoVehicle);
        var getOut = Make(hud, Icon.GetOut, VehicleSpot);
        getOut.OnClick.Add(() => manager.GetOutFromVehicle(false));
        var shop = Make(hud, Icon.Shop, ShopSpot);
        shop.OnClick.Add(manager.GetInShop);
        var metro = Make(hud, Icon.Metro, ShopSpot);
        // The metro's manager is made after the buttons, so it is found when the button is pressed.
        metro.OnClick.Add(() => MetroManager.Instance.GetInMetro());

        manager.GetInVehicleButton = getIn;
        manager.GetInVehicleImage = getIn.Object.GetComponent<ThemeButtonLook>()?.Icon as Image;
        manager.GetInSprites = InteractionPictures.Build();
        manager.GetOutVehicleButton = getOut;
        manager.GetInShopButton = shop;
        manager.GetInMetroButton = metro;
        return manager;
    }

    private static Button Make(SceneObject hud, Icon icon, Vector2 spot)
    {
        var button = Theme.ActionButton(hud, icon, Key.E, Size);
        Theme.PlaceAt(button.Object, Corner, spot, new Vector2(Size, Size));
        button.Object.SetActive(false);
        return button;
    }
}
