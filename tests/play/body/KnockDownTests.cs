/*
 * Runs the knock-down without the full game, on the fixture's flat yard, whose ground top is at
 * height zero. The body is turned, left to stand, knocked down and then followed through rest,
 * blend and standing up. At the end the ragdoll and its wake-up object must be back in the pool.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Body;

/// <summary>A standing hero knocked down on flat ground falls as a ragdoll, comes to rest and gets up where it lay.</summary>
public sealed class KnockDownTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of this class for each data row, so each case starts with its own
    /// world and body.
    /// </summary>
    private readonly KnockDownFixture yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(true, RagdollWakeUper.GetUpFromBack, 0f)]
    [InlineData(false, RagdollWakeUper.GetUpFromChest, 0f)]
    [InlineData(true, RagdollWakeUper.GetUpFromBack, 120f)]
    [InlineData(false, RagdollWakeUper.GetUpFromChest, -75f)]
    public void A_knocked_down_hero_settles_and_gets_up_where_it_lay(bool ontoBack, string getUp, float yaw)
    {
        var body = yard.Body;
        body.Object.Rotation = Quat.Euler(0f, yaw, 0f);
        // Half a second, 25 frames of 0.02 s, lets the turned body stand before it falls.
        yard.Seconds(0.5f);
        RagdollTemplates.KnockDown(body, ontoBack);
        var ragdoll = body.GetCurrentRagdoll()!;
        var wakeUper = ragdoll.GetComponentInChildren<RagdollWakeUper>()!;
        Assert.False(body.Object.ActiveSelf);
        Assert.Equal(ragdoll.Find(Human.HipsPath), wakeUper.Object.Parent);

        Assert.True(yard.Until(() => wakeUper.CurrentState == RagdollState.BlendToAnim, 12f), "rests");
        var lay = wakeUper.rdHipPosition;
        var animator = ragdoll.GetComponent<Animator>()!;
        Assert.True(animator.GetBool(getUp));
        // One frame more than the transition time, so the root is measured after the blend.
        yard.Seconds(RagdollWakeUper.getUpTransTime + 0.02f);
        // The get-up begins lying: the root came down onto the ground under the hips.
        Assert.InRange(ragdoll.Position.Y, -0.05f, 0.05f);

        Assert.True(yard.Until(() => body.Object.ActiveSelf, 6f), "stands up");
        var at = body.Object.Position;
        Assert.InRange(new Vector2(at.X - lay.X, at.Z - lay.Z).Length(), 0f, 0.4f);
        Assert.InRange(at.Y, -0.05f, 0.05f);
        Assert.InRange(Vector3.Dot(body.Object.Up, Vec.Up), 0.999f, 1.001f);
        Assert.Null(body.GetCurrentRagdoll());
        Assert.False(PoolManager.Instance.IsInUse(ragdoll));
        Assert.False(PoolManager.Instance.IsInUse(wakeUper.Object));
        Assert.Equal(body.Health.Max, body.Health.Current);
    }
}
