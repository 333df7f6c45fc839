using System.Globalization;
using System.Text.RegularExpressions;

namespace Zarvane.Engine.Rendering;

/// <summary>
/// Both stages of a GLSL program, from one file of <c>assets/shaders</c>. See <c>include/prelude.glsl</c>, which comes before
/// every shader, for the form of such a file.
/// </summary>
public sealed partial class Shader
{
    internal Shader(string name, string source)
    {
        Name = name;
        Source = StatePragma().Replace(source, "");
        foreach (Match pragma in StatePragma().Matches(source))
        {
            var (state, value) = (pragma.Groups["state"].Value, pragma.Groups["value"].Value);
            if (state == "bounds")
                (IsWithinMesh, IsGrownOnScreen, MostTilt, Growth) = (value == "mesh", value.StartsWith("grown", StringComparison.Ordinal), ParseTilt(value), ParseGrowth(value));
            else if (state == "redraws")
                TimeRedraws = float.Parse(value, CultureInfo.InvariantCulture);
            else
                State = Apply(state, value);
        }

        UsesTime = TimeUse().IsMatch(Source);
        foreach (Match uniform in Uniform().Matches(source))
            Defaults.SetVector(uniform.Groups["name"].Value, ParseNumbers(uniform.Groups["value"].Value));
    }

    /// <summary>Values that every shader sees, such as "_LightDirectionVec".</summary>
    public static PropertyBlock Globals => EngineState.Get<Library>().Globals;

    public string Name { get; }

    /// <summary>With its includes resolved, but without the version line and the stage's define.</summary>
    public string Source { get; }

    public RenderState State { get; }

    /// <summary>It reads "_Time", so what it draws may change in every frame although nothing else does.</summary>
    public bool UsesTime { get; }

    /// <summary>
    /// How often in a second what the time alone changes is drawn again (<c>#pragma redraws N</c>) where the screen is drawn
    /// at its full 1080x1920, and fewer times in proportion where it is drawn smaller: it paces motion of a fraction of a
    /// pixel a frame, such as a liquid's bubbles, whose steps in pixels shrink with the window.
    /// </summary>
    public float? TimeRedraws { get; }

    /// <summary>
    /// Its vertex stage leaves a mesh's vertices where the transform puts them (<c>#pragma bounds mesh</c>), so that the
    /// mesh's box holds all that it draws. Others may turn, tilt or grow a mesh, and are given room for that.
    /// </summary>
    public bool IsWithinMesh { get; }

    /// <summary>
    /// Its vertex stage moves a mesh's vertices only outwards on the screen, by a few pixels, as an outline grows
    /// (<c>#pragma bounds grown</c>): the mesh's box holds all that it draws once grown by that much. Where the pragma names
    /// a uniform (<c>#pragma bounds grown _OutlineWidth</c>), that holds the most, in logical pixels, that a vertex moves.
    /// </summary>
    public bool IsGrownOnScreen { get; }

    /// <summary>The uniform that holds how far a shader that grows a mesh on the screen moves its vertices, if it says.</summary>
    public ShaderProperty? Growth { get; }

    /// <summary>
    /// Its vertex stage only raises or lowers a mesh's vertices along the mesh's own y, each by at most this share of its
    /// distance from the mesh's upright axis (<c>#pragma bounds tilted N</c>), as a pool's surface tilts by a slope whose
    /// length the shader clamps to N: the mesh's box, taller by that share of the reach of its corners from that axis above
    /// and below, holds all that it draws. 0 for any other shader.
    /// </summary>
    public float MostTilt { get; }

    /// <summary>Every uniform that the shader declares, with its initial value.</summary>
    public PropertyBlock Defaults { get; } = new();

    /// <summary>Reads <c>assets/shaders/{name}.glsl</c>, once for each run.</summary>
    public static Shader Load(string name)
    {
        var loaded = EngineState.Get<Library>().Loaded;
        if (!loaded.TryGetValue(name, out var shader))
        {
            var included = new HashSet<string>();
            loaded[name] = shader = new Shader(name, Read("include/prelude.glsl", included) + Read($"{name}.glsl", included));
        }

        return shader;
    }

    public override string ToString() => Name;

    private static string Read(string file, HashSet<string> included) => included.Add(file)
        ? Include().Replace(Assets.ReadText($"shaders/{file}"), include => Read(include.Groups["file"].Value, included))
        : "";

    private static Vector4 ParseNumbers(string initializer)
    {
        var numbers = Number().Matches(initializer)
            .Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture))
            .ToList();
        return numbers is [var only] && initializer.Contains("vec")
            ? new Vector4(only)
            : new Vector4([.. numbers, 0, 0, 0, 0]);
    }

    private static float ParseTilt(string bounds) => bounds.StartsWith("tilted ", StringComparison.Ordinal)
        ? float.Parse(bounds["tilted ".Length..], CultureInfo.InvariantCulture)
        : 0;

    private static ShaderProperty? ParseGrowth(string bounds) =>
        bounds.StartsWith("grown ", StringComparison.Ordinal) ? new ShaderProperty(bounds["grown ".Length..]) : default(ShaderProperty?);

    private RenderState Apply(string state, string value) => state switch
    {
        "blend" => State with { Blend = Enum.Parse<BlendMode>(value, ignoreCase: true) },
        "depth" => State with { Depth = Enum.Parse<DepthMode>(value, ignoreCase: true) },
        _ => State with { Cull = Enum.Parse<CullMode>(value, ignoreCase: true) },
    };

    [GeneratedRegex(@"^#pragma (?<state>blend|depth|cull|bounds|redraws) (?<value>[\w.]+(?: [\w.]+)?)", RegexOptions.Multiline)]
    private static partial Regex StatePragma();

    [GeneratedRegex("^#include \"(?<file>[^\"]+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();

    [GeneratedRegex(@"^\s*uniform \w+ (?<name>\w+)(\[\w+\])?\s*(=(?<value>[^;]+))?;", RegexOptions.Multiline)]
    private static partial Regex Uniform();

    // Any mention but the prelude's declaration.
    [GeneratedRegex(@"(?<!uniform float )\b_Time\b")]
    private static partial Regex TimeUse();

    [GeneratedRegex(@"(?<![\w.])-?\d*\.?\d+")]
    private static partial Regex Number();

    private sealed class Library
    {
        public Dictionary<string, Shader> Loaded { get; } = [];

        public PropertyBlock Globals { get; } = new();
    }
}
