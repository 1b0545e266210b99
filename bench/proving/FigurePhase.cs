/*
 * Decides whether FigureRun.OnFrame calls Walk or Lie.
 */
namespace Sarvo.Bench.Proving;

public enum FigurePhase
{
    Walking,
    Ragdoll,
}
