namespace Backgammon.Protocol.Tables;

/// <summary>The table that a player asks for.</summary>
public sealed record BeforeCreateCustomGameModel : TableTerms
{
    public BeforeCreateCustomGameModel()
    {
    }

    public BeforeCreateCustomGameModel(ParamObject request) : base(request)
    {
    }
}
