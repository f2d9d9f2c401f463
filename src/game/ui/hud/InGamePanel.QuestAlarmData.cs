namespace FiveBanners.Game;

public sealed partial class InGamePanel
{
    /// <summary>One slot in which the alarm of a finished quest slides in, waits and slides out.</summary>
    private sealed class QuestAlarmData(Node go)
    {
        private const float ActionDuration = 0.2f;

        private readonly Vector3 From = go.LocalPosition;
        private readonly Vector3 To = go.LocalPosition with { X = 0 };

        public Node Go { get; } = go;

        /// <summary>The slot shows an alarm, moving or at rest.</summary>
        public bool IsStart { get; private set; }

        /// <summary>The alarm is sliding out.</summary>
        public bool IsCloseSlot { get; private set; }

        /// <summary>Real seconds since the last slide began.</summary>
        public float RunTime { get; private set; }

        public QuestGroupType QuestType { get; private set; }

        public void SlideIn(QuestData quest)
        {
            (IsStart, IsCloseSlot, RunTime, QuestType) = (true, false, 0, quest.Type);
            Go.Child<Picture>("icon").SpriteName = quest.Row.GetIcon();
        }

        public void SlideOut()
        {
            if (IsStart && !IsCloseSlot) (IsCloseSlot, RunTime) = (true, 0);
        }

        /// <summary>True once the slide is over.</summary>
        public bool Advance(float seconds)
        {
            RunTime += seconds;
            var progress = Math.Min(RunTime / ActionDuration, 1);
            Go.LocalPosition = Vector3.Lerp(From, To, IsCloseSlot ? 1 - progress : progress);
            return progress >= 1;
        }

        public void Free()
        {
            (IsStart, IsCloseSlot, QuestType) = (false, false, default);
            Go.LocalPosition = From;
        }
    }
}
