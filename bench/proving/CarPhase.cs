/*
 * Lists a trial lap's steps in the order CarProgram enters them.
 */
namespace Sarvo.Bench.Proving;

public enum CarPhase
{
    Settling,
    Accelerating,
    Braking,
    Cornering,
    Returning,
    Stopping,
    Parked,
}
