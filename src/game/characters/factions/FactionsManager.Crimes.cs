namespace SarvoGame.Character.CharacterController;

public sealed partial class FactionsManager
{
    /// <summary>Game time of the last crime; 0 before any.</summary>
    public float LastCrimeTime => lastCrimeTime;

    /// <summary>Unless the police are already hostile, the police and their friends think 1 worse of the player.</summary>
    public void CommitedACrime()
    {
        if (GetPlayerRelations(Faction.Police) != Relations.Hostile)
        {
            ChangePlayerRelations(Faction.Police, -1f);
            ChangeFriendlyFactionsRelation(Faction.Police, -1f);
        }
        lastCrimeTime = Clock.Time;
    }

    /// <summary>
    /// A crime once per victim that the police count as a friend, until the victim goes back to the pool. A
    /// police victim counts only when the table lists Police with itself as Friendly.
    /// </summary>
    public void PlayerAttackHuman(HitEntity victim)
    {
        if (victimsList.Contains(victim))
            return;
        if (GetNpcRelations(victim.Faction, Faction.Police) != Relations.Friendly)
            return;

        victimsList.Add(victim);
        CommitedACrime();
        PoolManager.Instance.AddBeforeReturnEvent(victim, _ => victimsList.Remove(victim));
    }

    /// <summary>Once the police have been quiet long enough, their relation and their friends' recover.</summary>
    private void SlowUpdate()
    {
        var quiet = Clock.Time - lastCrimeTime > PolliceAttentionTime + Clock.DueTolerance;
        if (!quiet || GetPlayerRelationsValue(Faction.Police) >= 0f)
            return;
        ChangePlayerRelations(Faction.Police, PoliceRelationWarmingValue);
        ChangeFriendlyFactionsRelation(Faction.Police, PoliceRelationWarmingValue);
    }
}
