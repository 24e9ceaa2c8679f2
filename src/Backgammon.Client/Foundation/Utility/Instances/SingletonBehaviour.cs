namespace Backgammon.Client.Foundation.Utility.Instances;

/// <summary>The plainest static instance: a later one replaces an earlier one.</summary>
public sealed class SingletonBehaviour : StaticInstance<SingletonBehaviour>;
