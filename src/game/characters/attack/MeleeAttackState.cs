/*
 * Numbers the melee moves that AttackState carries to the locomotion, grouped by kind of blow with
 * gaps between the groups; changing a number selects another animator state.
 */
namespace SarvoGame.Character;

/// <summary>The melee move to play; the values are animator state numbers.</summary>
public enum MeleeAttackState
{
    None = -2,
    Idle = -1,
    /// <summary>
    /// Being 0, this is also what a new AttackState holds until its field is set.
    /// </summary>
    PunchLeft1 = 0,
    PunchLeft2 = 1,
    PunchLeft3 = 2,
    PunchRight1 = 3,
    PunchRight2 = 4,
    PunchRight3 = 5,
    PunchRight4 = 6,
    StabRight1 = 20,
    StabRight2 = 21,
    StabRight3 = 22,
    DoubleArmHit1 = 30,
    DoubleArmHit2 = 31,
    DoubleArmHit3 = 32,
    BattleAxeHit1 = 40,
    BattleAxeHit2 = 41,
    LowKickLeft1 = 100,
    LowKickRight1 = 101,
    HighKickLeft1 = 102,
    HighKickRight1 = 103,
    HighKickRight2 = 104,
    HighKick360Right1 = 105,
    GroundSmash = 125,
}
