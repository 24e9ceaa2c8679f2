using Backgammon.Engine.Localization;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>The agreement that a new player accepts, as the server words it.</summary>
public sealed class UserAgreementSO
{
    public Text Title { get; set; }
    public Text Description { get; set; }
}
