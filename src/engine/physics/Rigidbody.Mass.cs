using Jitter2.LinearMath;

namespace Sarvo.Engine;

/// <summary>Mass, centre of mass and inertia: worked out from the solid colliders unless set.</summary>
public sealed partial class Rigidbody
{
    private const float MinMass = 1e-4f;

    private float mass = 1f;
    private bool comSet;
    private Vector3 comSetValue;
    private bool inertiaSet;
    private Vector3 inertiaSetValue;
    private Vector3 inertia = new(1f / 6f);
    private bool massDirty = true;

    /// <summary>The centre of mass in the object's frame, as the solver currently uses it.</summary>
    internal Vector3 LocalCom;

    /// <summary>Mass in kg.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, MinMass);
            MassChanged();
        }
    }

    /// <summary>Centre of mass along the object's own axes (unscaled), metres. Writing it fixes it until <see cref="ResetCenterOfMass"/>.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            World?.SyncPending();
            return comSet ? comSetValue : LocalCom;
        }
        set
        {
            comSet = true;
            comSetValue = value;
            MassChanged();
        }
    }

    /// <summary>Centre of mass in world space.</summary>
    public Vector3 WorldCenterOfMass => Object.Position + Vector3.Transform(CenterOfMass, Object.Rotation);

    /// <summary>Principal moments of inertia about the centre of mass, kg·m², along the object's axes.</summary>
    public Vector3 InertiaTensor
    {
        get
        {
            World?.SyncPending();
            return inertia;
        }
        set
        {
            inertiaSet = true;
            inertiaSetValue = Vector3.Max(value, new Vector3(1e-6f));
            MassChanged();
        }
    }

    /// <summary>Goes back to the centre of mass of the colliders.</summary>
    public void ResetCenterOfMass()
    {
        comSet = false;
        MassChanged();
    }

    /// <summary>Goes back to the inertia of the colliders at the current mass.</summary>
    public void ResetInertiaTensor()
    {
        inertiaSet = false;
        MassChanged();
    }

    internal void MassChanged()
    {
        massDirty = true;
        World?.MarkMassDirty(this);
    }

    internal bool MassDirty => massDirty;

    /// <summary>Sums the solid colliders' volumes, then scales the result to <see cref="Mass"/>.</summary>
    internal void RecomputeMass()
    {
        massDirty = false;
        var jb = JBody;
        if (jb is null)
            return;
        float volume = 0f;
        var weighted = Vector3.Zero;
        var sum = JSymmetricMatrix.Zero;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            if (c.IsTrigger)
                continue;
            for (var s = 0; s < c.Shapes.Count; s++)
            {
                c.Shapes[s].CalculateMassInertia(out var shapeInertia, out var shapeCom, out var shapeMass);
                if (!(shapeMass > 0f) || !float.IsFinite(shapeMass))
                    continue;
                volume += shapeMass;
                weighted += (shapeCom.N() + LocalCom) * shapeMass;
                sum = JSymmetricMatrix.Add(in sum, in shapeInertia);
            }
        }
        var oldCom = LocalCom;
        var autoCom = volume > 0f ? weighted / volume : Vector3.Zero;
        var newCom = comSet ? comSetValue : autoCom;
        Vector3 moments;
        if (inertiaSet)
            moments = inertiaSetValue;
        else if (volume > 0f)
        {
            // Shift the summed inertia from the old reference point to the new centre (parallel axes).
            var d = (oldCom - newCom).J();
            var outer = JSymmetricMatrix.Outer(in d);
            var dd = d.LengthSquared();
            var shift = new JSymmetricMatrix(
                dd - outer.M11,
                -outer.M12,
                -outer.M13,
                dd - outer.M22,
                -outer.M23,
                dd - outer.M33
            );
            shift = JSymmetricMatrix.Multiply(in shift, volume);
            var about = JSymmetricMatrix.Subtract(in sum, in shift);
            var k = mass / volume;
            moments = new Vector3(about.M11, about.M22, about.M33) * k;
            moments = Vector3.Max(moments, new Vector3(mass * 1e-4f));
        }
        else
            moments = new Vector3(mass / 6f);
        inertia = moments;
        if (newCom != oldCom)
        {
            LocalCom = newCom;
            PullPose();
            World?.RemakeJointsOf(this);
        }
        var tensor = JSymmetricMatrix.CreateScale(moments.X, moments.Y, moments.Z);
        jb.SetMassInertia(in tensor, mass);
    }
}
