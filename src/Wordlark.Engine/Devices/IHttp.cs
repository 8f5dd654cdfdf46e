namespace Wordlark.Engine;

/// <summary>Requests that never block a frame and never throw: a routine yields the task, then reads the reply.</summary>
public interface IHttp
{
    Task<HttpReply> Get(string url);

    Task<HttpReply> Post(string url, string body, IReadOnlyDictionary<string, string> headers);
}

/// <summary>A server's answer. When none came, the status is 0 and <paramref name="Error"/> says why.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? Error = null)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    public string Text => System.Text.Encoding.UTF8.GetString(Body);
}
