using MessagePack;

namespace Backgammon.Protocol.Wire;

/// <summary>A frame holds more values than its reader allows.</summary>
internal sealed class TooManyValuesException() : MessagePackSerializationException("The frame holds too many values.");
