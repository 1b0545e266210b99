namespace SarvoGame.GlobalComponent;

/// <summary>A component the pool prepares on every take and resets on every return.</summary>
public interface IInitable
{
    void Init();

    void DeInit();
}
