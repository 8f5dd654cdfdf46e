namespace Wordlark.Engine;

/// <summary>Turns a stream into moving pictures and sound. Nothing of it blocks a frame or throws.</summary>
public interface IVideoDecoder
{
    /// <param name="room">The pixels that the pictures are to be fitted into.</param>
    IVideoPlayback Open(VideoSource source, Vector2 room);
}

public enum VideoState { Preparing, Ready, Ended, Failed }

/// <summary>One opened video. Disposing it ends all work on it.</summary>
public interface IVideoPlayback : IDisposable
{
    VideoState State { get; }

    /// <summary>Why it has failed.</summary>
    string Problem { get; }

    /// <summary>In seconds; 0 until it is ready, and for a stream that does not tell.</summary>
    double Length { get; }

    /// <summary>The play position in seconds. Setting it seeks.</summary>
    double Time { get; set; }

    /// <summary>Whether it moves on and sounds.</summary>
    bool IsRunning { get; set; }

    /// <summary>Whether the picture for the play position has yet to arrive.</summary>
    bool IsWaiting { get; }

    /// <summary>The picture to show now.</summary>
    Picture Picture { get; }

    /// <summary>Called every frame, running or not, with the real time that has passed.</summary>
    void Advance(double seconds);
}
