/*
 * Keeps one OneTimeEvent per InitStep, so that a callback can be registered either before or after
 * StartupSequence completes the step.
 */
namespace QS;

/// <summary>One one-shot event for each step of start-up.</summary>
public sealed class InitEvents
{
    private readonly Dictionary<InitStep, OneTimeEvent> _events =
        DictUtil.CreateEnumDictionary((InitStep _) => new OneTimeEvent());

    public void Invoke(InitStep step) => _events[step].Invoke();

    public void CallAfter(InitStep step, Action cb) => _events[step].CallOrSubscribe(cb);

    public bool HasCompleted(InitStep step) => _events[step].Invoked;
}
