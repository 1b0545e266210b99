using Sarvo.Tests.Game.Heroes;
using SarvoGame.GlobalComponent.HelpfulAds;
using SarvoGame.GlobalComponent.Qwest;
using SarvoGame.Shop;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Death;

/// <summary>
/// The hero's game scene with the death manager as the game authors it: a black screen and a message text, the
/// hospital, the police point and two ports, a bat in hand that can be lost, 700 money, a faction table, and a
/// quest task that counts the deaths it hears of.
/// </summary>
public abstract class DeathWorld : HeroWorld
{
    /// <summary>A quest task counting the deaths it is told of.</summary>
    protected sealed class DeathCounter : BaseTask
    {
        public int Deaths;

        public override void PlayerDeadEvent() => Deaths++;
    }

    protected const int StartMoney = 700;
    protected const string Message = "DEAD";

    protected readonly PlayerDieManager Deaths;
    protected readonly SceneObject Hospital;
    protected readonly SceneObject PolicePoint;
    protected readonly SceneObject NearPort;
    protected readonly SceneObject FarPort;
    protected readonly Image Black;
    protected readonly Text Typed;
    protected readonly DeathCounter Quest = new();
    protected readonly FactionsManager Factions;
    protected readonly MeleeWeapon Bat;

    protected DeathWorld()
        : base(hero =>
            SceneObject.Create("Bat", hero).Add(new MeleeWeapon { WeaponNameInList = WeaponNameList.Bat })
        )
    {
        Factions = SceneObject.Create("Factions").Add(new FactionsManager());
        QwestManager.Instance.ActiveQwests[0].currentTask = Quest;
        Hospital = Point("Hospital", new Vector3(100f, 0f, 0f));
        PolicePoint = Point("PolicePoint", new Vector3(0f, 0f, 100f));
        NearPort = Point("NearPort", new Vector3(-30f, 0f, 0f));
        FarPort = Point("FarPort", new Vector3(-60f, 0f, 0f));
        var screen = SceneObject.Create("DeathScreen");
        Black = SceneObject.Create("Black", screen).AddComponent<Image>();
        Typed = SceneObject.Create("Message", screen).AddComponent<Text>();
        Deaths = SceneObject
            .Create("Deaths")
            .Add(
                new PlayerDieManager
                {
                    BlackScreenLevel = 1f,
                    DeadMessage = Message,
                    HospitalRessurectPoint = Hospital,
                    PoliceRessurectPoint = PolicePoint,
                    Ports = [FarPort, NearPort],
                }
            );
        Deaths.Links.BlackScreen = Black;
        Deaths.Links.DeadMessageText = Typed;
        RecordingCamera();

        Bat = HeroObject.Find("Bat")!.GetComponent<MeleeWeapon>()!;
        var store = HeroObject.GetComponent<PlayerStoreProfile>()!;
        store.WeaponsManager =
        [
            new WeaponProfile { WeaponName = WeaponNameList.Bat, PlayerWeaponLink = Bat },
        ];
        Frames();
        store.ChangeWeaponStatus(nameof(WeaponNameList.Bat), true);
        Weapons.GetWeapon("Bat");
        Hero.ChangeMoney(StartMoney);
    }

    private static SceneObject Point(string name, Vector3 at)
    {
        var point = SceneObject.Create(name);
        point.Position = at;
        return point;
    }

    protected static HitEntity Attacker(Faction faction) =>
        SceneObject.Create(faction + " attacker").Add(new BaseStatusNPC { Faction = faction });

    protected void Kill(DamageType type = DamageType.Bullet, HitEntity? by = null) =>
        Hero.OnHit(type, by, 10f * HeroHealth, Vector3.Zero, Vector3.Zero, 0f);

    protected float Money => Hero.stats!.money.Current;

    protected bool HasBat => Weapons.Weapons.Contains(Bat);

    /// <summary>The sequence's length with the fixture's message: fades, typing, the stay, erasing and the wait.</summary>
    protected static float SequenceSeconds =>
        (10 + 5) * Clock.FixedDeltaTime + Message.Length * 0.2f + 1f + Message.Length * 0.1f + 2f;

    /// <summary>A help manager with a heal offer whose rewarded ad is ready and ends as asked.</summary>
    protected static HelpfullAdsManager HealOffer(bool adWatched)
    {
        var root = new SceneObject("Helps");
        var manager = root.Add(
            new HelpfullAdsManager { RewardedReady = () => true, ShowRewarded = done => done(adWatched) }
        );
        new SceneObject("Heal", root).AddComponent<HealingAds>();
        World.Current.ActiveScene.Add(root);
        return manager;
    }
}
