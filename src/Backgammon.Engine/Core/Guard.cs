namespace Backgammon.Engine.Core;

/// <summary>Runs handlers so that an exception in one is logged and the loop goes on. Cancellation is not an error.</summary>
public static class Guard
{
    public static void Run(Action handler)
    {
        try
        {
            handler();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Calls every subscriber, even after one has thrown.</summary>
    public static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler);
    }

    /// <inheritdoc cref="Raise(Action?)"/>
    public static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(() => handler(argument));
    }

    /// <summary>Lets a task run on unawaited; its failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal static void Report(Exception exception)
    {
        if (exception is not OperationCanceledException)
            Log.Exception(exception);
    }
}
