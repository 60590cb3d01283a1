/*
 * Checks how TypeRegistry finds types by name and makes instances of them. The nested classes are
 * the candidates: one that can be made freely, one with a private constructor, one abstract and
 * one that needs an argument. Counted counts its constructions, which reveals a constructor that
 * ran although the request was refused.
 */
namespace Halden.Engine.Tests.Authoring;

public sealed class TypeRegistryTests
{
    private const string Made = "Halden.Engine.Tests.Authoring.TypeRegistryTests+Counted";

    public interface IWanted;

    /// <summary>
    /// The assembly may be left out of the name, but naming one outside the host's finds nothing,
    /// even for a class that exists in the framework.
    /// </summary>
    [Theory]
    [InlineData(Made, true)]
    [InlineData(Made + ", Halden.Engine.Tests", true)]
    [InlineData(Made + ", Halden.Engine.Tests, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null", true)]
    [InlineData(Made + ", Somewhere.Else", false)]
    [InlineData("Counted", false)]
    [InlineData("System.Text.Json.JsonSerializer, System.Text.Json", false)]
    [InlineData("<no name>", false)]
    [InlineData("", false)]
    public void A_name_finds_a_class_only_in_the_host_s_assemblies(string name, bool found) => Sandbox.Run(_ =>
        Assert.Equal(found ? typeof(Counted) : null, TypeRegistry.Named(name)));

    [Fact]
    public void A_table_s_name_is_a_full_name() => Sandbox.Run(_ =>
    {
        Assert.Equal(typeof(Counted), TypeRegistry.WithFullName(Made));
        Assert.Null(TypeRegistry.WithFullName(Made + ", Halden.Engine.Tests"));
    });

    [Fact]
    public void Only_what_the_caller_wants_and_can_be_made_is_constructed()
    {
        Assert.IsType<Counted>(TypeRegistry.Create<IWanted>(typeof(Counted)));
        Assert.IsType<Hidden>(TypeRegistry.Create<IWanted>(typeof(Hidden), nonPublic: true));
        // The static count has already risen above, so only its change matters: the refusal for
        // IDisposable must come before the constructor runs.
        int before = Counted.Made;

        Assert.Null(TypeRegistry.Create<IDisposable>(typeof(Counted)));
        Assert.Null(TypeRegistry.Create<IWanted>(typeof(Hidden)));
        Assert.Null(TypeRegistry.Create<IWanted>(typeof(Abstract)));
        Assert.Null(TypeRegistry.Create<IWanted>(typeof(NeedsArgument)));
        Assert.Equal(before, Counted.Made);
    }

    public class Counted : IWanted
    {
        public Counted() => Made++;

        public static int Made { get; private set; }
    }

    public sealed class Hidden : IWanted
    {
        private Hidden()
        {
        }
    }

    public abstract class Abstract : IWanted;

    public sealed class NeedsArgument(int value) : IWanted
    {
        public int Value => value;
    }
}
