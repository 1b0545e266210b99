/*
 * Runs one state machine per layer and keeps its progress in a LayerRuntime. Play and CrossFade
 * only note a request; UpdateLayer later applies it, advances time, ends a finished fade, takes at
 * most one transition and then makes the update calls, in that order. States are held as indexes
 * into the controller's AllStates, with -1 for none, and state times count laps, not seconds.
 * Transitions test the shared parameter values and clear the triggers they use. The pose and root
 * motion code reads the times, weights and fades left here.
 */
namespace Sarvo.Engine;

/// <summary>The state machines: advancing time, taking transitions, cross-fades, jumps, and what layers report.</summary>
public sealed partial class Animator
{
    /// <summary>How many sub-machine entries and exits one transition may chain through before giving up.</summary>
    private const int MaxResolveDepth = 16;

    /// <summary>Length used for a state with no motion, in seconds.</summary>
    private const float EmptyStateLength = 1f;

    /// <summary>Seconds a fade may fall short by and still end, so summed frame times land where they add up to.</summary>
    private const float FadeTolerance = 1e-5f;

    /// <summary>
    /// One entry per controller layer, in the same order; Bind sizes it and ResetLayers gives it
    /// its starting states.
    /// </summary>
    private LayerRuntime[] layers = [];

    /// <summary>
    /// During a fade this is still the state fading out; it changes only when the fade ends or is
    /// interrupted.
    /// </summary>
    public AnimatorStateInfo GetCurrentState(int layer)
    {
        if (!ValidLayer(layer) || layers[layer].Current < 0)
            return default;
        var rt = layers[layer];
        return Info(rt.Current, rt.CurrentTime, rt.CurrentWeights);
    }

    /// <summary>The state fading in, or an empty info outside a transition.</summary>
    public AnimatorStateInfo GetNextState(int layer)
    {
        if (!ValidLayer(layer) || layers[layer].Next < 0)
            return default;
        var rt = layers[layer];
        return Info(rt.Next, rt.NextTime, rt.NextWeights);
    }

    public bool IsInTransition(int layer) => ValidLayer(layer) && layers[layer].InTransition;

    /// <summary>Adds the clips of the layer's current state, with their blend weights, to <paramref name="results"/>.</summary>
    public void GetCurrentClips(int layer, List<AnimatorClipInfo> results)
    {
        if (!ValidLayer(layer) || layers[layer].Current < 0)
            return;
        var rt = layers[layer];
        var state = Playing.AllStates[rt.Current];
        // Worked out again from the parameters as they are now, so a float set since the last
        // update already shows in the blend.
        Weights(state, rt.CurrentWeights);
        for (var i = 0; i < state.ClipIndices.Length; i++)
            if (rt.CurrentWeights[i] > 0f)
                results.Add(new AnimatorClipInfo(Playing.Clips[state.ClipIndices[i]], rt.CurrentWeights[i]));
    }

    public float GetLayerWeight(int layer) => ValidLayer(layer) ? layers[layer].Weight : 0f;

    /// <summary>
    /// EvaluatePose mixes only the layers above 0 by this weight. ResetLayers puts the controller's
    /// own weight back, so a value set here does not outlive a reset.
    /// </summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (ValidLayer(layer))
            layers[layer].Weight = Mathx.Clamp01(weight);
    }

    /// <summary>
    /// Asks the controller and not the runtime layers, so it can answer before binding. With equal
    /// names the lowest index wins.
    /// </summary>
    public int GetLayerIndex(string name)
    {
        if (controller is null)
            return -1;
        for (var i = 0; i < controller.Layers.Count; i++)
            if (controller.Layers[i].Name == name)
                return i;
        return -1;
    }

    /// <summary>True when the layer has a state of that short name or full path.</summary>
    public bool HasState(int layer, string name) => FindState(layer, StringToHash(name)) >= 0;

    /// <summary>Jumps to a state at the next update (no fade). <paramref name="layer"/> -1 means the first layer that has it.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f) =>
        Request(StringToHash(stateName), stateName, layer, normalizedTime, 0f);

    /// <summary>
    /// The hash may be that of the short name or of the full path. normalizedTime is in laps, so
    /// 0.5 starts halfway through.
    /// </summary>
    public void Play(int stateHash, int layer = -1, float normalizedTime = 0f) =>
        Request(stateHash, null, layer, normalizedTime, 0f);

    /// <summary>Cross-fades to a state over <paramref name="seconds"/>, starting at the next update.</summary>
    public void CrossFade(string stateName, float seconds, int layer = -1, float normalizedTime = 0f) =>
        Request(StringToHash(stateName), stateName, layer, normalizedTime, MathF.Max(0f, seconds));

    /// <summary>
    /// A negative fade becomes zero, which ApplyRequest treats as a plain jump.
    /// </summary>
    public void CrossFade(int stateHash, float seconds, int layer = -1, float normalizedTime = 0f) =>
        Request(stateHash, null, layer, normalizedTime, MathF.Max(0f, seconds));

    /// <summary>
    /// Notes the request on the first layer in range that has the state, and on that layer only. A
    /// second request before the next update overwrites the first. A layer number past the end
    /// skips the loop and ends in the warning.
    /// </summary>
    private void Request(int hash, string? name, int layer, float normalizedTime, float fade)
    {
        if (!IsInitialized)
            return;
        var from = layer < 0 ? 0 : layer;
        var to = layer < 0 ? layers.Length - 1 : layer;
        for (var l = from; l <= to && l < layers.Length; l++)
        {
            var s = FindState(l, hash);
            if (s < 0)
                continue;
            layers[l].PendingState = s;
            layers[l].PendingTime = normalizedTime;
            layers[l].PendingFade = fade;
            return;
        }
        Log.Warning("Animator on " + Object.Path + " has no state " + (name ?? "with hash " + hash));
    }

    private int FindState(int layer, int hash)
    {
        if (!ValidLayer(layer))
            return -1;
        foreach (var s in Playing.AllStates)
            if (s.LayerIndex == layer && (s.Hash == hash || s.FullPathHash == hash))
                return s.Index;
        return -1;
    }

    /// <summary>
    /// The bound flag is tested as well because Bind, when it finds no controller, clears only that
    /// flag and leaves the old layers in place.
    /// </summary>
    private bool ValidLayer(int layer) => bound && layer >= 0 && layer < layers.Length;

    private AnimatorStateInfo Info(int stateIndex, float time, float[] weights)
    {
        var state = Playing.AllStates[stateIndex];
        return new AnimatorStateInfo(
            state,
            time,
            StateLength(state, weights),
            SpeedMultiplier(state),
            StateLoops(state)
        );
    }

    /// <summary>
    /// Chooses each layer's entry state from the current parameters, which must be reset before. No
    /// enter calls are made here; EnterPending holds them back until the layer's first update.
    /// </summary>
    private void ResetLayers()
    {
        var c = Playing;
        for (var l = 0; l < layers.Length; l++)
        {
            var rt = layers[l];
            rt.Current = ResolveEntry(c.Layers[l].Machine, 0);
            rt.CurrentTime = 0f;
            rt.CurrentPrevTime = 0f;
            rt.CurrentFresh = true;
            rt.Next = -1;
            rt.PendingState = -1;
            rt.FadeElapsed = 0f;
            rt.FadeDuration = 0f;
            // The base layer starts at full weight whatever the controller says.
            rt.Weight = l == 0 ? 1f : Mathx.Clamp01(c.Layers[l].Weight);
            rt.EnterPending = rt.Current >= 0;
        }
    }

    private void UpdateLayer(int l, float dt)
    {
        var rt = layers[l];
        // "Fresh" marks a state entered in this update: it does not advance yet, its start events fire, and its
        // update call waits for the next update.
        rt.CurrentFresh = false;
        rt.NextFresh = false;
        if (rt.EnterPending)
        {
            rt.EnterPending = false;
            rt.CurrentFresh = true;
            EnterMachines(l, -1, rt.Current);
            CallEnter(l, rt.Current, rt.CurrentTime, rt.CurrentWeights);
        }
        // Applied before time advances, and the state entered is fresh, so it is first shown
        // exactly at the requested time.
        if (rt.PendingState >= 0)
            ApplyRequest(l, rt);
        if (rt.Current < 0)
            return;

        if (!rt.CurrentFresh)
            Advance(rt.Current, ref rt.CurrentTime, ref rt.CurrentPrevTime, rt.CurrentWeights, dt);
        if (rt.InTransition)
        {
            // A fade begun in this update gains no time yet. With a duration of 0.25 s and steps
            // of 0.1 s, the following updates bring it to 0.1, 0.2 and 0.3, and it ends on the
            // third.
            if (!rt.NextFresh)
            {
                Advance(rt.Next, ref rt.NextTime, ref rt.NextPrevTime, rt.NextWeights, dt);
                // The absolute value lets a fade finish even when time runs backwards.
                rt.FadeElapsed += MathF.Abs(dt);
                if (rt.FadeElapsed >= rt.FadeDuration - FadeTolerance)
                    FinishTransition(l, rt);
            }
        }

        // Tested after the advance, so exit times see the stretch just played, and after a fade
        // has ended, so the state that took over can be left in the same update.
        var taken = FindTransition(l, rt, out var source);
        if (taken is not null)
            Take(l, rt, taken, source);

        if (!rt.CurrentFresh && rt.Current >= 0)
            CallUpdate(l, rt.Current, rt.CurrentTime, rt.CurrentWeights);
        if (rt.InTransition && !rt.NextFresh)
            CallUpdate(l, rt.Next, rt.NextTime, rt.NextWeights);
    }

    /// <summary>
    /// Time is in laps and is not wrapped: 2.25 is a quarter into the third lap. With dt 0.1, speed
    /// 2, multiplier 1 and a 0.5 s lap, it grows by 0.1 * 2 / 0.5 = 0.4. The old time is kept in
    /// prev for exit times and root motion.
    /// </summary>
    private void Advance(int stateIndex, ref float time, ref float prev, float[] weights, float dt)
    {
        var state = Playing.AllStates[stateIndex];
        prev = time;
        var pace = state.Speed * SpeedMultiplier(state);
        time += dt * pace / StateLength(state, weights);
    }

    /// <summary>
    /// A negative index means the state has no speed parameter. A parameter value of 0 holds the
    /// state still, and a negative one plays it the other way.
    /// </summary>
    private float SpeedMultiplier(AnimatorState state) =>
        state.SpeedParamIndex >= 0 ? values[state.SpeedParamIndex] : 1f;

    /// <summary>Seconds of one lap: the clip's length, or a blend tree's weighted mean.</summary>
    private float StateLength(AnimatorState state, float[] weights)
    {
        var clips = state.ClipIndices;
        if (clips.Length == 0)
            return EmptyStateLength;
        if (clips.Length == 1)
            return Playing.Clips[clips[0]].Length;
        // A tree with weights 0.25 and 0.75 over clips of 1 s and 2 s has a lap of 0.25 + 1.5 =
        // 1.75 s, so its pace shifts as the parameters do.
        Weights(state, weights);
        var length = 0f;
        for (var i = 0; i < clips.Length; i++)
            length += weights[i] * Playing.Clips[clips[i]].Length;
        // Advance divides by this, so weights that sum to little or nothing must not shrink it
        // below the minimum.
        return MathF.Max(AnimationClip.MinLength, length);
    }

    /// <summary>
    /// For a blend tree the first clip decides for all of them; a state without clips does not
    /// loop.
    /// </summary>
    private bool StateLoops(AnimatorState state)
    {
        var clips = state.ClipIndices;
        return clips.Length > 0 && Playing.Clips[clips[0]].Loop;
    }

    /// <summary>Fills <paramref name="weights"/> with the state's clip weights for the current parameters.</summary>
    private void Weights(AnimatorState state, float[] weights)
    {
        // The array fits the controller's largest state, so entries past this state's clip count
        // may be left over from another; readers must stop at ClipIndices.Length. An axis without
        // a parameter reads 0.
        if (state.Motion is BlendTree tree)
        {
            var x = state.ParamX >= 0 ? values[state.ParamX] : 0f;
            var y = state.ParamY >= 0 ? values[state.ParamY] : 0f;
            tree.Weights(new Vector2(x, y), weights.AsSpan(0, state.ClipIndices.Length));
        }
        else if (state.ClipIndices.Length == 1)
            weights[0] = 1f;
    }

    private void ApplyRequest(int l, LayerRuntime rt)
    {
        var target = rt.PendingState;
        // Cleared before the leave and enter calls, so a request made during them is kept for the
        // next update.
        rt.PendingState = -1;
        // With no current state there is nothing to fade from, so even a cross-fade becomes a
        // jump. In the middle of a fade both states are left, the incoming one first.
        if (rt.PendingFade <= 0f || rt.Current < 0)
        {
            if (rt.InTransition)
                LeaveState(l, rt.Next, rt.NextTime, rt.NextWeights, target);
            var old = rt.Current;
            if (old >= 0)
                LeaveState(l, old, rt.CurrentTime, rt.CurrentWeights, target);
            rt.Next = -1;
            rt.Current = target;
            rt.CurrentTime = rt.PendingTime;
            rt.CurrentPrevTime = rt.PendingTime;
            rt.CurrentFresh = true;
            EnterMachines(l, old, target);
            CallEnter(l, target, rt.CurrentTime, rt.CurrentWeights);
            return;
        }
        StartFade(l, rt, target, rt.PendingTime, rt.PendingFade);
    }

    /// <summary>Any-state transitions first (they may interrupt a fade), then the current state's own.</summary>
    private AnimatorTransition? FindTransition(int l, LayerRuntime rt, out AnimatorState? source)
    {
        var c = Playing;
        // During a fade the incoming state counts as the one playing, so an any-state transition
        // whose condition stays true does not keep restarting its own fade.
        var playing = rt.InTransition ? rt.Next : rt.Current;
        foreach (var t in c.LayerAnyTransitions[l])
        {
            if (!t.CanTransitionToSelf && t.Destination is AnimatorState d && d.Index == playing)
                continue;
            if (Passes(t, null, 0f, 0f))
            {
                source = null;
                return t;
            }
        }
        source = null;
        // A state's own transitions wait until the fade is over; only the any-state ones above can
        // cut in.
        if (rt.InTransition || rt.Current < 0)
            return null;
        var state = c.AllStates[rt.Current];
        var transitions = state.Transitions;
        for (var i = 0; i < transitions.Count; i++)
            if (Passes(transitions[i], state, rt.CurrentPrevTime, rt.CurrentTime))
            {
                source = state;
                return transitions[i];
            }
        return null;
    }

    private bool Passes(AnimatorTransition t, AnimatorState? from, float prev, float now)
    {
        var conditions = t.Conditions;
        var exit = t.ExitTime;
        // A transition with neither conditions nor an exit time waits for the end of the lap.
        if (exit is null && conditions.Count == 0 && from is not null)
            exit = 1f;
        // Any-state, entry and machine transitions pass no source state, so their exit time is
        // ignored and one without conditions passes at once.
        if (exit is { } e && from is not null && !ExitTimePassed(e, prev, now, StateLoops(from)))
            return false;
        for (var i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            // A condition whose parameter was not resolved blocks the transition; it is not
            // skipped.
            if (c.Index < 0 || !c.Holds(values[c.Index]))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Example for a looping state with exit 0.75: going from 1.7 to 1.8 gives floor(1.05) = 1
    /// against floor(0.95) = 0, so it passes. The next step, 1.8 to 1.9, gives 1 against 1 and does
    /// not, so each lap offers the exit once.
    /// </summary>
    private static bool ExitTimePassed(float exit, float prev, float now, bool loop)
    {
        // Here the test stays true once the time is reached. On a looping state an exit of 2.5
        // means two and a half laps since the start, not a point in every lap.
        if (!loop || exit >= 1f)
            return now >= exit;
        // Below one lap on a looping state: passed when this update crossed the exit point of some lap.
        return MathF.Floor(now - exit) > MathF.Floor(prev - exit);
    }

    private void Take(int l, LayerRuntime rt, AnimatorTransition t, AnimatorState? source)
    {
        // Cleared before the destination is resolved, so entry and exit transitions tested on the
        // way already see these triggers as unset.
        ConsumeTriggers(t);
        var target = ResolveDestination(t, source, 0);
        // No state could be reached, so the layer goes on with what it was playing.
        if (target < 0)
            return;
        if (rt.InTransition)
        {
            // Interrupted: the fading-in state takes over at once, and the new fade starts from it.
            LeaveState(l, rt.Current, rt.CurrentTime, rt.CurrentWeights, rt.Next);
            rt.Current = rt.Next;
            rt.CurrentTime = rt.NextTime;
            rt.CurrentPrevTime = rt.NextPrevTime;
            (rt.CurrentWeights, rt.NextWeights) = (rt.NextWeights, rt.CurrentWeights);
            rt.Next = -1;
        }
        if (t.Duration <= 0f)
        {
            var old = rt.Current;
            LeaveState(l, old, rt.CurrentTime, rt.CurrentWeights, target);
            rt.Current = target;
            rt.CurrentTime = t.Offset;
            // Both times start at the offset, so root motion sees no distance covered in the
            // update that enters the state.
            rt.CurrentPrevTime = t.Offset;
            rt.CurrentFresh = true;
            EnterMachines(l, old, target);
            CallEnter(l, target, rt.CurrentTime, rt.CurrentWeights);
            return;
        }
        StartFade(l, rt, target, t.Offset, t.Duration);
    }

    private void StartFade(int l, LayerRuntime rt, int target, float offset, float seconds)
    {
        if (rt.InTransition)
        {
            // A requested cross-fade can arrive during another fade; the incoming state then
            // becomes the base of the new one. The weight arrays are swapped, not copied, so each
            // state keeps its own and the two never share one.
            LeaveState(l, rt.Current, rt.CurrentTime, rt.CurrentWeights, rt.Next);
            rt.Current = rt.Next;
            rt.CurrentTime = rt.NextTime;
            rt.CurrentPrevTime = rt.NextPrevTime;
            (rt.CurrentWeights, rt.NextWeights) = (rt.NextWeights, rt.CurrentWeights);
        }
        rt.Next = target;
        rt.NextTime = offset;
        rt.NextPrevTime = offset;
        // Keeps the new state at its offset, without an update call, until the next update.
        rt.NextFresh = true;
        rt.FadeElapsed = 0f;
        rt.FadeDuration = seconds;
        EnterMachines(l, rt.Current, target);
        CallEnter(l, target, offset, rt.NextWeights);
    }

    private void FinishTransition(int l, LayerRuntime rt)
    {
        // Must come before Current is overwritten, since it reports the time and weights of the
        // state being left.
        LeaveState(l, rt.Current, rt.CurrentTime, rt.CurrentWeights, rt.Next);
        rt.Current = rt.Next;
        rt.CurrentTime = rt.NextTime;
        // Carried over so that an exit point the incoming state crossed in this very update still
        // counts when transitions are tested next.
        rt.CurrentPrevTime = rt.NextPrevTime;
        rt.CurrentFresh = rt.NextFresh;
        (rt.CurrentWeights, rt.NextWeights) = (rt.NextWeights, rt.CurrentWeights);
        rt.Next = -1;
        rt.NextFresh = false;
        rt.FadeElapsed = 0f;
        rt.FadeDuration = 0f;
    }

    /// <summary>
    /// Only triggers are cleared; bools and numbers keep their values. The values are shared by the
    /// layers, so a trigger used here reads as unset in whatever transition is tested next, on this
    /// layer or another.
    /// </summary>
    private void ConsumeTriggers(AnimatorTransition t)
    {
        var ps = Playing.Parameters;
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            if (c.Index >= 0 && ps[c.Index].Kind == AnimatorParameterKind.Trigger)
                values[c.Index] = 0f;
        }
    }

    /// <summary>The state a transition lands in, following sub-machine entries and exits; -1 for none.</summary>
    private int ResolveDestination(AnimatorTransition t, AnimatorState? source, int depth)
    {
        // Machines that lead into each other could recurse without end; past this depth the search
        // gives up with -1.
        if (depth > MaxResolveDepth)
            return -1;
        switch (t.Destination)
        {
            case AnimatorState s:
                return s.Index;
            case AnimatorStateMachine m:
                return ResolveEntry(m, depth + 1);
            default:
                // To the exit of the source's machine: that machine's own transitions, tested in its parent.
                var machine = source?.Parent;
                // Only a state's own transition has a source, so an exit reached from an
                // any-state, entry or machine transition leads nowhere.
                if (machine is null)
                    return -1;
                return ResolveExit(machine, depth + 1);
        }
    }

    /// <summary>
    /// The first of the machine's transitions whose conditions hold is followed, and its triggers
    /// are spent even if the chain later ends in -1.
    /// </summary>
    private int ResolveExit(AnimatorStateMachine machine, int depth)
    {
        if (depth > MaxResolveDepth)
            return -1;
        var transitions = machine.Transitions;
        for (var i = 0; i < transitions.Count; i++)
            if (Passes(transitions[i], null, 0f, 0f))
            {
                ConsumeTriggers(transitions[i]);
                return ResolveDestination(transitions[i], null, depth + 1);
            }
        // No way out matched: the parent machine is entered afresh (a top machine re-enters itself).
        return ResolveEntry(machine.Parent ?? machine, depth + 1);
    }

    /// <summary>
    /// Entry transitions are tried in order before the default. The default may itself be a
    /// machine, which is then entered the same way.
    /// </summary>
    private int ResolveEntry(AnimatorStateMachine machine, int depth)
    {
        if (depth > MaxResolveDepth)
            return -1;
        var entries = machine.EntryTransitions;
        for (var i = 0; i < entries.Count; i++)
            if (Passes(entries[i], null, 0f, 0f))
            {
                ConsumeTriggers(entries[i]);
                return ResolveDestination(entries[i], null, depth + 1);
            }
        // With no default the result is -1: at reset the layer then has no state, and EvaluatePose
        // uses the rest pose for the base layer and skips a higher one.
        return machine.Default switch
        {
            AnimatorState s => s.Index,
            AnimatorStateMachine m => ResolveEntry(m, depth + 1),
            _ => -1,
        };
    }
}
