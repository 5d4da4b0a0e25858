namespace Novella.Engine.Media;

/// <summary>Where an opened clip stands.</summary>
public enum VideoStreamState
{
    /// <summary>Probing or decoding the first frames.</summary>
    Preparing,

    /// <summary>Info known; frames are coming.</summary>
    Ready,

    /// <summary>Every frame was decoded and taken.</summary>
    Finished,

    /// <summary>The clip could not be played; <see cref="IVideoStream.Failure"/> says why.</summary>
    Failed,
}
