namespace Miso.Game;

/// <summary>How an opening, or the scene beneath them all, answers the back key. It is asked only while nothing above it has taken the key.</summary>
public interface IBackKey
{
    /// <summary>True if the key was taken; false hands it on to what lies beneath.</summary>
    bool Back();
}
