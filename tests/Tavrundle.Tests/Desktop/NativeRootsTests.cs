/*
 * Compares the lists of types that the native build must keep for reflection with what the Nakama
 * client really contains. The messages are found by reflection in the client's assembly, and the
 * collections through the members of those messages. Both lists must match exactly, so a change of
 * the client shows up here as a missing or a surplus entry.
 */
using System.Reflection;
using System.Runtime.Serialization;
using System.Xml.Linq;
using Nakama;

namespace Tavrundle.Tests.Desktop;

public sealed class NativeRootsTests
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // The client's JSON reaches every type of its namespace whose members carry a name for the wire, and every collection inside one.
    private static readonly Type[] Messages = [.. typeof(Client).Assembly.GetTypes()
        .Where(type => type.Namespace == "Nakama" && MembersOf(type).Any(member => member.IsDefined(typeof(DataMemberAttribute))))];

    [Fact]
    public void The_native_build_keeps_exactly_the_messages_of_the_game_server_client()
    {
        var kept = XDocument.Load(Roots("NakamaRoots.xml")).Descendants("type").Select(type => (string?)type.Attribute("fullname"));

        // Guards against a filter that no longer finds the messages, as two empty lists would be
        // equal.
        Assert.True(Messages.Length > 100);
        Assert.Equal(Messages.Select(type => type.FullName).Order(), kept.Order());
    }

    [Fact]
    public void The_native_build_keeps_exactly_the_collections_inside_the_messages()
    {
        var document = XDocument.Load(Roots("NakamaCollections.rd.xml"));
        // Elements of this file are in the namespace of its root and are not found by their bare
        // name.
        var kept = document.Descendants(document.Root!.Name.Namespace + "Type").Select(type => (string?)type.Attribute("Name"));
        // Interfaces are left out: a List of ApiGroup is expected in the file, an IEnumerable of
        // it is not.
        var inside = Messages.SelectMany(MembersOf).Where(member => member.IsDefined(typeof(DataMemberAttribute))).Select(TypeOf)
            .Where(type => type.IsConstructedGenericType && !type.IsInterface).Select(NameOf).Distinct();

        Assert.Contains("System.Collections.Generic.List`1[[Nakama.ApiGroup,Nakama]]", kept);
        Assert.Equal(inside.Order(), kept.Order());
    }

    private static string Roots(string file) => Path.Combine(AppContext.BaseDirectory, "NativeRoots", file);

    private static IEnumerable<MemberInfo> MembersOf(Type type) => [.. type.GetFields(Members), .. type.GetProperties(Members)];

    /// <summary>
    /// MembersOf returns only fields and properties, so the cast holds.
    /// </summary>
    private static Type TypeOf(MemberInfo member) => member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

    // As the native compiler reads it: List`1[[Nakama.ApiGroup,Nakama]].
    private static string NameOf(Type type) => type.IsConstructedGenericType
        ? $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', type.GenericTypeArguments.Select(Qualified))}]"
        : type.FullName!;

    /// <summary>
    /// Calls NameOf again, so a collection inside a collection is written out to any depth. The
    /// assembly appears by its simple name, without version.
    /// </summary>
    private static string Qualified(Type type) => $"[{NameOf(type)},{type.Assembly.GetName().Name}]";
}
