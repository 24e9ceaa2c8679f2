using Backgammon.Engine.Localization;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Foundation.Localization;

/// <summary>A label that shows one of the older strings, in their font.</summary>
public sealed class MultyLangugeText(MultyLangugeInterpreter.TextType textType, TextStyle style) : TextNode(Text.Empty, style)
{
    protected override void Start() => StringText.SetText(this, MultyLangugeInterpreter.GetText(textType));
}
