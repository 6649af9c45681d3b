namespace Engine;

/// <summary>Steps the time-sliced routines of a stage.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public void Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        routines.Add(routine);
        Stage.Guard(routine.Advance);
    }

    public void Stop(Component owner) =>
        routines.FindAll(routine => routine.Owner == owner).ForEach(routine => routine.Ended = true);

    public void StopInactive() => routines.ForEach(routine => routine.Ended |= !routine.Owner.Node.ActiveInHierarchy);

    /// <param name="older">
    /// How many routines there were when the frame began. For the others no time has passed yet.
    /// </param>
    public void Step(float deltaTime, int older)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (i < older || routines[i].WaitsForTask)
            {
                Stage.Guard(deltaTime, routines[i].Step);
            }
        }

        routines.RemoveAll(routine => routine.Ended);
    }

    /// <summary>One routine under way, and how long it has waited for its next step.</summary>
    private sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        private float waited;

        public Component Owner => owner;

        public bool Ended { get; set; }

        public bool WaitsForTask => steps.Current.Task is not null;

        private bool IsDue => steps.Current.Task?.IsCompleted ?? waited >= steps.Current.Duration;

        public void Step(float deltaTime)
        {
            Ended |= !owner.Node.ActiveInHierarchy;
            waited += deltaTime;

            // Reads that have already finished cost no further frame each.
            for (var first = true; !Ended && IsDue && (first || WaitsForTask); first = false)
            {
                Advance();
            }
        }

        public void Advance()
        {
            waited = 0;
            var goesOn = false;
            try
            {
                goesOn = steps.MoveNext();
            }
            finally
            {
                Ended |= !goesOn;
            }
        }
    }
}
