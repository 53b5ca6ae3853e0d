namespace Zelvor.Engine;

/// <summary>The components that want one kind of call, in the order in which they began to run.</summary>
internal sealed class CallList(Callbacks kind, Action<Component> callback, bool needsStart = true)
{
    private readonly List<Component> members = [];

    public void Enlist(Component component, Callbacks wanted)
    {
        if ((wanted & kind) == 0 || (component.Listed & kind) != 0)
            return;

        component.Listed |= kind;
        members.Add(component);
    }

    /// <summary>Calls each running member, those that join meanwhile included, and drops the others.</summary>
    public void CallAll(bool once = false)
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.IsRunning && !once)
                members[kept++] = member;
            else
                member.Listed &= ~kind;

            if (member.IsRunning && (member.HasStarted || !needsStart))
                member.Call(callback);
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
