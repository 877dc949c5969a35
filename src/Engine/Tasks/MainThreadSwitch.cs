using System.Runtime.CompilerServices;

namespace Derevezir.Engine;

/// <summary>Awaited to continue on the main thread: at once when already there.</summary>
public readonly struct MainThreadSwitch : INotifyCompletion
{
    public bool IsCompleted => MainLoop.IsMainThread;

    public MainThreadSwitch GetAwaiter() => this;

    public void OnCompleted(Action continuation) => MainLoop.Post(continuation);

    public void GetResult()
    {
    }
}
