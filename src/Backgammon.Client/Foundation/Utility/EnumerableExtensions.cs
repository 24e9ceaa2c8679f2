namespace Backgammon.Client.Foundation.Utility;

/// <summary>Searches and filtered projections over any sequence.</summary>
public static class EnumerableExtensions
{
    extension<T>(IEnumerable<T> items)
    {
        /// <summary>-1 when no item matches.</summary>
        public int FindIndex(Func<T, bool> predicate)
        {
            ArgumentNullException.ThrowIfNull(items);
            ArgumentNullException.ThrowIfNull(predicate);
            return items.SelectByFilter((item, _) => predicate(item), (_, index) => index).FirstOrDefault(-1);
        }

        public int IndexOf(T item) => items.FindIndex(other => EqualityComparer<T>.Default.Equals(other, item));

        public IEnumerable<TResult> SelectByFilter<TResult>(Func<T, bool> condition, Func<T, TResult> selectFunc) =>
            items.Where(condition).Select(selectFunc);

        /// <summary>Both functions get the item's position among all the items, skipped ones included.</summary>
        public IEnumerable<TResult> SelectByFilter<TResult>(Func<T, int, bool> condition, Func<T, int, TResult> selectFunc) =>
            items.Index().SelectByFilter(entry => condition(entry.Item, entry.Index), entry => selectFunc(entry.Item, entry.Index));
    }
}
