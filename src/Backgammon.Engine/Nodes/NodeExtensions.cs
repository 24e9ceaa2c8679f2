using Backgammon.Engine.Layout;

namespace Backgammon.Engine.Nodes;

/// <summary>Sets layout on a node whose initialiser is taken by its children, or that a factory made.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : Node
    {
        public T Sized(float? width, float? height) => node.With(it => (it.Width, it.Height) = (width, height));

        public T Aligned(Align? x, Align? y = null) => node.With(it => (it.AlignX, it.AlignY) = (x, y));

        public T Centered() => node.Aligned(Align.Center, Align.Center);

        public T Padded(Insets padding) => node.With(it => it.Padding = padding);

        public T Spaced(Insets margin) => node.With(it => it.Margin = margin);

        public T Growing(float share = 1) => node.With(it => it.Grow = share);

        public T ShownWhen(Func<bool> condition) => node.With(it => it.VisibleWhen = condition);

        public T Hidden() => node.With(it => it.Active = false);

        /// <summary>Keeps the content left to right in every language.</summary>
        public T Unmirrored() => node.With(it => it.Direction = Direction.LeftToRight);

        public T With(Action<T> set)
        {
            set(node);
            return node;
        }
    }
}
