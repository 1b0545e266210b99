/*
 * Checks the combo effects as they are set up in a running game, without a single kill. One test
 * walks the controllers under the combo manager's holder and counts the kinds of effect, the
 * finishers and the weapon bursts. The other adds the strongest defence bonus to the best armour
 * and checks that the sum does not pass 1.
 */
using Sarvo.Content;
using Sarvo.Tests.Play.Hero;

namespace Sarvo.Tests.Play.Powers;

/// <summary>The hero's shipped combo effects: every kind with a finisher, awake under the counter, none that breaks the meter.</summary>
public sealed class ComboContentTests
{
    [Fact]
    public void The_holder_moves_under_the_counter_with_all_seven_effects_a_finisher_and_a_burst_per_weapon()
    {
        using var game = Playtest.Start(level: 1);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        game.Frames(2);
        var combos = ComboManager.Instance!;
        var holder = combos.Object.Find(ComboSetup.HolderName);
        Assert.NotNull(holder);

        // Kinds are counted by type, so one effect used by several triggers counts once, while
        // finishers are counted singly and a second one anywhere fails.
        var kinds = new HashSet<Type>();
        var finishers = 0;
        foreach (var controller in holder!.GetComponentsInChildren<SpecialWeaponComboController>())
        {
            // A weapon-bound controller would hide the meter on every other weapon's kill.
            Assert.False(controller.WeaponDependent, controller.Object.Name + " is bound to a weapon");
            foreach (var trigger in controller.comboEffectTriggers)
            foreach (var effect in trigger.ComboEffects)
            {
                kinds.Add(effect.GetType());
                if (effect.IsFinisher)
                    finishers++;
            }
        }
        Assert.Equal(7, kinds.Count);
        Assert.Equal(1, finishers);

        // Inactive objects are included, so weapons the hero is not holding count as well; a new
        // weapon therefore needs a burst of its own.
        var arsenal = game.Hero().GetComponentsInChildren<SarvoGame.Weapon.Weapon>(includeInactive: true);
        Assert.Equal(arsenal.Count, holder.GetComponentsInChildren<DamageBurstCombo>().Count);
        game.Check("the combo effects");
    }

    [Fact]
    public void Full_defence_stacks_over_the_best_armour_stay_at_or_below_one()
    {
        using var game = Playtest.Start(level: 1);
        game.Until(() => game.Scene == ShellScenes.GameScene, 5f, "the game scene");
        // The last value of each of the three stats is its top level, and the highest of them
        // stands in for all damage types, which makes the check as strict as it can be.
        var best = 0f;
        foreach (
            var stat in new[]
            {
                StatsList.BulletsDefence,
                StatsList.EnergyDefence,
                StatsList.ExplosionsDefence,
            }
        )
            best = Math.Max(best, StatTable.Of(stat).Values[^1]);
        // With armour at 0.6 and 0.1 per stack, for example, four stacks reach 1 and pass, while
        // five would reach 1.1 and fail.
        foreach (var defence in game.World.FindObjectsOfType<DefenceBurstCombo>())
        foreach (var step in defence.DefencePerStack.defencePrimitives)
            Assert.True(
                best + step.DefenceMultiplier * defence.MaxStacks <= 1f,
                step.DamageType + " defence would pass 1 and heal"
            );
    }
}
