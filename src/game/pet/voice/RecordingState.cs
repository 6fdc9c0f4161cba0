namespace Miso.Game;

/// <summary>Where the hands-free recorder stands.</summary>
public enum RecordingState
{
    Stop,

    /// <summary>Waiting for the microphone's first sample.</summary>
    Prepare,

    /// <summary>Listening for a voice.</summary>
    Sleep,

    /// <summary>Inside a phrase.</summary>
    Record,
}
