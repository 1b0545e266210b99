/// <summary>How a full-screen ad ended, as its result callback is told.</summary>
public enum AdsResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
