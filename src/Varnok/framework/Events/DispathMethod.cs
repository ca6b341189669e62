namespace Varnok;

/// <summary>The event bus whose events are named by texts: server answers and named signals.</summary>
/// <remarks>A dispatch walks the handlers as they were when it began, and a failing handler ends it.</remarks>
public static partial class DispathMethod
{
    public delegate void MethodDelgate(object? list);
    public delegate void OldMethodDelgate(object? list, object? oldList);

    static readonly HandlerTable<MethodDelgate> hash = new();
    static readonly HandlerTable<OldMethodDelgate> oldHash = new();
    static readonly Dictionary<string, OrderedDictionary<MethodDelgate, string>> m_EventTeam = [];

    /// <summary>Registers a handler, unless the name has it already.</summary>
    public static void registerEvent(string commandName, MethodDelgate funName) => hash.Add(commandName, funName);

    public static void registerEvent(string commandName, OldMethodDelgate funName) => oldHash.Add(commandName, funName);
    public static void removeEvent(string commandName, MethodDelgate funName) => hash.Remove(commandName, funName);
    public static void removeEvent(string commandName, OldMethodDelgate funName) => oldHash.Remove(commandName, funName);

    public static void removeEvent(string commandName)
    {
        hash.Empty(commandName);
        oldHash.Empty(commandName);
    }

    public static void dispathEvent(string? commandName, object? list = null, bool remote = false, object? oldList = null)
    {
        if (commandName == null)
            return;

        foreach (var handler in hash[commandName])
            handler(list);
        foreach (var handler in oldHash[commandName])
            handler(list, oldList);
    }

    /// <summary>Does nothing.</summary>
    public static void dispathNullParamEvent(string commandName, bool remote = false) { }

    /// <summary>Does nothing.</summary>
    public static void dispathEventDelay(
        string commandName, float delay, object? list = null, bool remote = false, object? oldList = null)
    { }

    public static bool hasFun(List<MethodDelgate>? funNames, MethodDelgate funName) => funNames?.Contains(funName) ?? false;

    public static bool oldHasFun(List<OldMethodDelgate>? funNames, OldMethodDelgate funName) =>
        funNames?.Contains(funName) ?? false;

    /// <summary>Whether the name has that handler; without a handler, whether the name has ever had one.</summary>
    public static bool hasFun(string commandName, MethodDelgate? funName) => hash.Has(commandName, funName);

    /// <inheritdoc cref="hasFun(string, MethodDelgate)"/>
    public static bool oldHasFun(string commandName, OldMethodDelgate? funName) => oldHash.Has(commandName, funName);

    /// <summary>Registers a handler as a member of a group that can be removed as one.</summary>
    public static void registerEvent2(string TeamName, string commandName, MethodDelgate funName)
    {
        registerEvent(commandName, funName);
        m_EventTeam.TryAdd(TeamName, []);
        m_EventTeam[TeamName][funName] = commandName;
    }

    /// <summary>Unregisters one handler of a group.</summary>
    public static void removeEvent3(string TeamName, string commandName, MethodDelgate funName)
    {
        if (!m_EventTeam.TryGetValue(TeamName, out var team) || team.GetValueOrDefault(funName) != commandName)
            return;

        removeEvent(commandName, funName);
        team.Remove(funName);
        if (team.Count == 0)
            m_EventTeam.Remove(TeamName);
    }

    /// <summary>Unregisters a whole group.</summary>
    public static void removeEvent2(string TeamName)
    {
        if (!m_EventTeam.Remove(TeamName, out var team))
            return;

        foreach (var (handler, commandName) in team)
            removeEvent(commandName, handler);
    }

    /// <summary>Handlers by name. A change replaces the name's array, so a dispatch in progress keeps the one it has.</summary>
    sealed class HandlerTable<T> where T : Delegate
    {
        readonly Dictionary<string, T[]> entries = [];

        public T[] this[string name] => entries.GetValueOrDefault(name, []);

        public bool Has(string name, T? handler) => handler == null ? entries.ContainsKey(name) : this[name].Contains(handler);

        public void Add(string name, T handler)
        {
            if (!Has(name, handler))
                entries[name] = [.. this[name], handler];
        }

        public void Remove(string name, T handler)
        {
            if (Has(name, handler))
                entries[name] = Array.FindAll(this[name], other => !other.Equals(handler));
        }

        public void Empty(string name)
        {
            if (entries.ContainsKey(name))
                entries[name] = [];
        }
    }
}
