/*
 * Registers a template per design under the folder StageManager names plus the glider type, so a
 * new glider needs only an entry in the array.
 */
using Aerolune.Managers;
using Aerolune.Platform;

namespace Aerolune.Content.Gliders;

/// <summary>The five glider templates, at "Gliders/" plus each type's name.</summary>
public static class GliderContent
{
    static readonly GliderDesign[] Designs =
    [
        Sailplane.Design,
        Paraglider.Design,
        HangGlider.Design,
        Autogyro.Design,
        SleekGlider.Design,
    ];

    public static void Register()
    {
        // The lambda keeps its own design and assembles the glider only when the template is
        // invoked.
        foreach (var design in Designs)
            ResourceStore.Register(StageManager.GliderTemplateFolder + design.Type, new Template(design.Type.ToString(), () => GliderAssembly.Build(design)));
    }
}
