using System.Reflection;

namespace Lomia.Pilot;

/// <summary>Lets the pilot read what a behaviour keeps to itself. There is no way to write.</summary>
public static class Peeking
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static T Peek<T>(this object owner, string name)
    {
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(name, Members) is { } field)
                return (T)field.GetValue(owner)!;
            if (type.GetProperty(name, Members) is { } property)
                return (T)property.GetValue(owner)!;
        }
        throw new MissingMemberException(owner.GetType().Name, name);
    }
}
