namespace Sarvo.Engine;

/// <summary>Clip events of the update: from the leading clip of each playing state, on layers that count.</summary>
public sealed partial class Animator
{
    private void FireClipEvents()
    {
        for (var l = 0; l < layers.Length; l++)
        {
            var rt = layers[l];
            if (rt.Current < 0 || (l > 0 && rt.Weight <= 0f))
                continue;
            FireStateEvents(
                rt.Current,
                rt.CurrentPrevTime,
                rt.CurrentTime,
                rt.CurrentWeights,
                rt.CurrentFresh
            );
            if (rt.InTransition)
                FireStateEvents(rt.Next, rt.NextPrevTime, rt.NextTime, rt.NextWeights, rt.NextFresh);
        }
    }

    /// <summary>A blend tree's events come from its heaviest clip only, so two blended walks do not step twice.</summary>
    private void FireStateEvents(int stateIndex, float from, float to, float[] weights, bool fresh)
    {
        var c = Playing;
        var state = c.AllStates[stateIndex];
        var clips = state.ClipIndices;
        if (clips.Length == 0)
            return;
        var lead = 0;
        if (clips.Length > 1)
        {
            Weights(state, weights);
            for (var i = 1; i < clips.Length; i++)
                if (weights[i] > weights[lead])
                    lead = i;
        }
        c.Clips[clips[lead]].FireEvents(from, to, fresh, Object);
    }
}
