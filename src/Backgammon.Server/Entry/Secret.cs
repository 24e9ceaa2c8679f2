namespace Backgammon.Server.Entry;

/// <summary>A password with what it is hashed with, and its hash once that is known.</summary>
/// <param name="Salt">In hexadecimal, as is <paramref name="Hash"/>.</param>
public sealed record Secret(string Password, string Salt, int Iterations, string Hash = "")
{
    // A record would print the password.
    public override string ToString() => nameof(Secret);
}
