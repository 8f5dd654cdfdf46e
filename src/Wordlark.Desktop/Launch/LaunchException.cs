namespace Wordlark.Desktop;

/// <summary>The app cannot start. The message is the one line that the user sees.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
