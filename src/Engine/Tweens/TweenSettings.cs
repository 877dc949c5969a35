namespace Derevezir.Engine;

/// <summary>The fluent settings that every tween and sequence takes. Hooks add up: a second one does not replace the first.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>On a sequence, an ease warps the whole timeline.</summary>
        public T Ease(Ease ease, float overshoot = Easing.DefaultOvershoot)
        {
            (tween.StandardEase, tween.Overshoot, tween.CustomEase) = (ease, overshoot, null);
            return tween;
        }

        public T Ease(Func<float, float> ease)
        {
            tween.CustomEase = ease;
            return tween;
        }

        public T Ease(Curve curve) => tween.Ease(curve.Evaluate);

        public T Ease(EaseFunction ease) => tween.Ease(progress => ease(progress, 1, Easing.DefaultOvershoot, 0));

        /// <summary>Plays <paramref name="count"/> times, or <see cref="Tween.Forever"/>. A yoyo counts each way as one loop.</summary>
        public T Loops(int count, LoopType type = LoopType.Restart)
        {
            (tween.LoopCount, tween.LoopType) = (count == 0 ? 1 : count, type);
            return tween;
        }

        /// <summary>Waits before the first loop.</summary>
        public T After(float seconds)
        {
            tween.StartDelay = Math.Max(seconds, 0);
            return tween;
        }

        /// <summary>Ties the tween to a node: it ends when the node is destroyed.</summary>
        public T For(Node target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Keeps the tween after it is complete, so that it can be restarted.</summary>
        public T KeepAlive()
        {
            tween.KillsOnComplete = false;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Called when the tween is killed, also by its own completion.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
