using Backgammon.Protocol;

namespace Backgammon.Client.Foundation.Catalogues;

/// <summary>One kind of item, rebuilt from the server's rows at every login. Looking up a key that it lacks is an error.</summary>
public abstract class Catalogue<T> : ItemList<T>
{
    public void ExtractData(ParamObjectArray array) => Refill(array, Read);

    protected abstract T Read(ParamObject row);
}
