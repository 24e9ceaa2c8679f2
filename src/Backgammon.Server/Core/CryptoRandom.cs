using System.Security.Cryptography;

namespace Backgammon.Server.Core;

/// <summary>The operating system's unpredictable source behind <see cref="Random"/>, so that tests can swap in a seeded one.</summary>
public sealed class CryptoRandom() : Random(Seed: 0)
{
    private const int MantissaBits = 53;

    public override int Next() => Next(int.MaxValue);

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue) =>
        minValue == maxValue ? minValue : RandomNumberGenerator.GetInt32(minValue, maxValue);

    public override void NextBytes(byte[] buffer) => RandomNumberGenerator.Fill(buffer);

    public override void NextBytes(Span<byte> buffer) => RandomNumberGenerator.Fill(buffer);

    protected override double Sample() =>
        Math.ScaleB(BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong))) >> (64 - MantissaBits), -MantissaBits);
}
