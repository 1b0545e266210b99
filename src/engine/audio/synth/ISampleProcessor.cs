namespace Sarvo.Engine;

/// <summary>A stateful mono processor fed one sample at a time (filters), so loops can run it around a seam.</summary>
public interface ISampleProcessor
{
    float Process(float input);
}
