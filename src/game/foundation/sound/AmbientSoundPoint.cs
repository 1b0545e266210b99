using SarvoGame.Character;

namespace SarvoGame.GlobalComponent;

/// <summary>
/// An ambient zone: several looping sounds that start as the player comes near (a sphere) or enters (a box), fade up
/// inside, fade down near the edge or while a zone inside it plays, and stop as the player leaves. Distances are
/// checked every 0.5 s; only playing zones fade each frame.
/// </summary>
public sealed partial class AmbientSoundPoint : Component
{
    public const string AmbiantSoundLayerName = "AmbiantSound";
    public const string PointsParetName = "AudioSorses";

    /// <summary>Fade rate factor per second.</summary>
    public const float MuteLerpSpeed = 0.5f;

    /// <summary>Seconds of game time between two distance checks.</summary>
    public const float DetectTimeOut = 0.5f;

    /// <summary>Share of the switching distance beyond which the zone fades down.</summary>
    public const float MuteLerpSensitivity = 0.9f;

    /// <summary>Metres beyond the switching distance within which a box zone's trigger is enabled.</summary>
    public const float SwithOfset = 20f;

    /// <summary>Seconds after the first frame before the zone sets itself up.</summary>
    public const float InitDelay = 0.5f;

    /// <summary>How near a source's volume must come to a bound for the fade to count as complete.</summary>
    private const float BoundTolerance = 0.001f;

    public static int ambiantSoundLayer = -1;

    /// <summary>Authoring display: draw every zone, not only the selected one.</summary>
    public static bool AllGizmos;

    static AmbientSoundPoint() =>
        Statics.Resetting += () =>
        {
            ambiantSoundLayer = -1;
            AllGizmos = false;
        };

    public ZoneType CurrZoneType = ZoneType.Sphere;

    /// <summary>Made at initialisation for a box zone.</summary>
    public BoxCollider? BoxTrigger;

    /// <summary>Radius of a sphere zone in metres; a box zone replaces it by the mean of its three sizes.</summary>
    public float SwitchingDistance = 10f;

    /// <summary>Box sizes in metres, in the zone's own frame.</summary>
    public Vector3 BoxRect;

    /// <summary>Pooled template of one sound object; it carries a looping audio source.</summary>
    public Template? AmbiantPointPrefab;

    public AmbientPoint[] AmbientPoints = [];

    /// <summary>The zone's sounds are playing.</summary>
    public bool IsPlaing;

    public Color GizmosColor = new(0f, 1f, 1f, 1f);

    private SceneObject? player;
    private SceneObject? pointsParent;

    /// <summary>Fade direction: towards each sound's minimum when set, its maximum otherwise.</summary>
    private bool muting;

    private AmbientSoundPoint[] ambientSoundPoints = [];

    /// <summary>The zone's volume factor: the game-sound volume, 0 while the game is paused.</summary>
    private float currentVolume;

    private Routine? softStop;

    public bool Muting => muting;

    public float CurrentVolumeFactor => currentVolume;

    /// <summary>The soft stop is fading the zone down.</summary>
    public bool IsStopping => softStop is { IsDone: false };

    protected override void OnFirstFrame()
    {
        ambiantSoundLayer = Layers.NameToLayer(AmbiantSoundLayerName);
        var manager = SoundManager.instance;
        currentVolume = manager.GetSoundValue();
        manager.GameSoundChanged += value =>
        {
            if (this != null)
                currentVolume = value;
        };
        CallLater(Init, InitDelay);
    }

    /// <summary>Finds the player and the sound parent, takes one pooled sound object per sound and starts detecting.</summary>
    private void Init()
    {
        player = FindPlayer();
        var top = Object;
        while (top.Parent is not null)
            top = top.Parent;
        pointsParent = top.Find(PointsParetName);
        var zones = new List<AmbientSoundPoint>();
        Object.GetComponentsInChildren(zones);
        ambientSoundPoints = [.. zones];
        if (ambiantSoundLayer >= 0)
            Object.Layer = ambiantSoundLayer;
        TakeSoundObjects();
        if (CurrZoneType == ZoneType.Box)
        {
            BoxTrigger = Object.AddComponent<BoxCollider>();
            BoxTrigger.IsTrigger = true;
            BoxTrigger.Size = BoxRect;
            Object.AddComponent<ActivateOnTriggerStayHack>();
            SwitchingDistance = (BoxRect.X + BoxRect.Y + BoxRect.Z) / 3f;
        }
        StartRoutine(Detect());
    }

    private void TakeSoundObjects()
    {
        if (AmbiantPointPrefab is null)
            return;
        var pool = PoolManager.Instance;
        for (var i = 0; i < AmbientPoints.Length; i++)
        {
            var point = AmbientPoints[i];
            var copy = pool.GetFromPool(AmbiantPointPrefab, Object.Position, Quaternion.Identity);
            if (copy == null)
                continue;
            copy.SetParent(pointsParent);
            copy.Position = Object.Position;
            copy.Name = Object.Name + "_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            point.AudioSource = copy.GetComponent<AudioSource>();
            point.CurrentVolume = point.MinVolume;
            if (point.AudioSource == null)
                continue;
            point.AudioSource.Clip = point.AmbientSound;
            point.AudioSource.Volume = currentVolume * point.MinVolume;
            point.AudioSource.MaxDistance = SwitchingDistance;
        }
    }

    private static SceneObject? FindPlayer()
    {
        var hero = PlayerInteractionsManager.Instance?.Player;
        return hero != null ? hero.Object : null;
    }

    /// <summary>Checks at once and then every <see cref="DetectTimeOut"/> of game time; a check with no player waits longer.</summary>
    private IEnumerator<object?> Detect()
    {
        while (true)
        {
            if (player == null)
                player = FindPlayer();
            if (player == null)
            {
                muting = false;
                yield return Wait.Seconds(DetectTimeOut);
            }
            else
                Check(Vector3.Distance(Object.Position, player.Position));
            yield return Wait.Seconds(DetectTimeOut);
        }
    }

    private void Check(float distance)
    {
        if (CurrZoneType == ZoneType.Sphere)
        {
            if (distance < SwitchingDistance && !IsPlaing)
            {
                PlayStopSounds(play: true);
                IsPlaing = true;
            }
            if (distance > SwitchingDistance && IsPlaing)
            {
                PlayStopSounds(play: false);
                IsPlaing = false;
            }
        }
        else if (BoxTrigger != null)
            BoxTrigger.Enabled = distance < SwitchingDistance + SwithOfset;
        muting = CheckChildsPoints(distance);
    }

    /// <summary>Fade down near the edge, or while any zone inside this one plays.</summary>
    private bool CheckChildsPoints(float distance)
    {
        if (distance > SwitchingDistance * MuteLerpSensitivity)
            return true;
        for (var i = 0; i < ambientSoundPoints.Length; i++)
        {
            var zone = ambientSoundPoints[i];
            if (zone != this && zone != null && zone.IsPlaing)
                return true;
        }
        return false;
    }

    private void PlayStopSounds(bool play)
    {
        for (var i = 0; i < AmbientPoints.Length; i++)
        {
            var source = AmbientPoints[i].AudioSource;
            if (source == null)
                continue;
            if (play)
                source.Play();
            else
                source.Stop();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPlaing)
            return;
        // Coming back while the soft stop still runs: it would fight the fade-in and stop the sounds mid-play.
        if (softStop is { IsDone: false })
            softStop.Stop();
        softStop = null;
        PlayStopSounds(play: true);
        IsPlaing = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsPlaing)
            return;
        IsPlaing = false;
        softStop = StartRoutine(SoftStop());
    }

    protected override void OnFrame()
    {
        if (IsPlaing)
            Mute(muting);
    }

    /// <summary>
    /// One fade step of every sound towards its minimum (muting) or maximum. True when a source's volume has reached
    /// its bound. Every sound is written each step, so none misses a volume change.
    /// </summary>
    public bool Mute(bool mute)
    {
        var t = Mathx.Clamp01(Clock.DeltaTime * MuteLerpSpeed);
        var complete = false;
        for (var i = 0; i < AmbientPoints.Length; i++)
        {
            var point = AmbientPoints[i];
            var target = mute ? point.MinVolume : point.MaxVolume;
            point.CurrentVolume += (target - point.CurrentVolume) * t;
            var source = point.AudioSource;
            if (source == null)
                continue;
            source.Volume = currentVolume * point.CurrentVolume;
            var heard = source.Volume;
            if (mute ? heard <= point.MinVolume + BoundTolerance : heard >= point.MaxVolume - BoundTolerance)
                complete = true;
        }
        return complete;
    }

    /// <summary>Fades down frame by frame until the fade is complete, then stops every source.</summary>
    private IEnumerator<object?> SoftStop()
    {
        while (!Mute(mute: true))
            yield return null;
        PlayStopSounds(play: false);
    }
}
