namespace Backgammon.Protocol.Requests;

/// <summary>The base of the answers to JSON requests. Member names are the JSON keys.</summary>
public record Response
{
    public bool Success { get; init; }

    public string? Error { get; init; }

    public static Response Ok => new() { Success = true };

    public static Response Refused(string error) => new() { Error = error };
}
