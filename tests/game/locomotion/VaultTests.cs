/*
 * Checks when a jump becomes a vault and how the body is taken through it. A block is put in front
 * of the hero, some frames let the body settle, and one frame of jump makes the controller choose
 * between a vault and a plain jump. The animator here has no climb states, so the test that
 * follows the climb calls its start and end itself.
 */
namespace Sarvo.Tests.Game.Locomotion;

public sealed class VaultTests : LocomotionWorld
{
    /// <summary>A block across the way 1.5 m ahead, its top at <paramref name="height"/>.</summary>
    private static SceneObject Block(float height)
    {
        var block = SceneObject.Create("Block");
        // Half the height as centre puts the block on the floor. With a depth of 1 m its near face
        // is at z 1.5.
        block.Position = new Vector3(0f, height * 0.5f, 2f);
        block.Add(new BoxCollider { Size = new Vector3(4f, height, 1f) });
        return block;
    }

    [Theory]
    [InlineData(0.8f, "ClimbLow")]
    [InlineData(1.3f, "ClimbMedium")]
    [InlineData(2.2f, null)]
    public void A_jump_at_a_low_or_medium_block_starts_its_vault_and_a_high_one_is_a_plain_jump(
        float height,
        string? trigger
    )
    {
        Block(height);
        Frames(20);
        Input.jump = true;
        Frames(1);
        Input.jump = false;
        if (trigger is null)
        {
            Assert.Equal(AnimState.Jump, Controller.CurAnimState);
            Assert.False(Animator.IsTriggerSet("ClimbLow") || Animator.IsTriggerSet("ClimbMedium"));
            return;
        }
        Assert.Equal(AnimState.Obstacle, Controller.CurAnimState);
        Assert.True(Animator.IsTriggerSet(trigger));
        // The wall point lies on the top edge, so its height equals that of the block.
        Assert.Equal(height, Controller.obstacle.WallPoint.Y, 0.01f);
    }

    [Fact]
    public void The_climb_over_carries_the_body_onto_the_top_out_of_physics_and_hands_it_back()
    {
        Block(0.8f);
        Frames(20);
        Input.jump = true;
        Frames(1);
        Input.jump = false;
        Controller.ClimbStart();
        Assert.False(Capsule.Enabled);
        Frames(30);
        // The feet are held about 0.1 m above the 0.8 m top. The state remains Obstacle until the
        // climb is ended by a call.
        Assert.Equal(0.9f, Hero.Position.Y, 0.05f);
        Assert.Equal(AnimState.Obstacle, Controller.CurAnimState);
        // Collider and state are back within the call. Physics then lets the body settle on the
        // block.
        Controller.ClimbEnd();
        Assert.True(Capsule.Enabled);
        Assert.Equal(AnimState.Move, Controller.CurAnimState);
        Frames(5);
        Assert.True(Controller.AnimOnGround, "stands on the block");
        Assert.InRange(Hero.Position.Y, 0.75f, 0.92f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Anything_less_than_2_m_over_the_top_leaves_no_room_to_vault(bool roofed, bool trigger)
    {
        Block(1.3f);
        if (roofed)
        {
            var roof = SceneObject.Create("Roof");
            // The underside is at 2.4 m, which leaves 1.1 m over the 1.3 m block.
            roof.Position = new Vector3(0f, 2.5f, 2f);
            roof.Add(new BoxCollider { Size = new Vector3(4f, 0.2f, 1f), IsTrigger = trigger });
        }
        Frames(20);
        Input.jump = true;
        Frames(1);
        Input.jump = false;
        // The trigger flag plays no part in the expected value: a trigger box overhead takes away
        // the room just as a solid one does.
        Assert.Equal(roofed ? AnimState.Jump : AnimState.Obstacle, Controller.CurAnimState);
    }
}
