namespace Quillmoor.Game.Foundation.Extensions;

/// <summary>Reverses the natural order, so that a sorted container holds its largest key first.</summary>
public sealed class DescendingComparer<T> : IComparer<T> where T : IComparable<T>
{
    public int Compare(T? x, T? y) => Comparer<T>.Default.Compare(y, x);
}
