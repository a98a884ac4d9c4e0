/*
 * Checks how a DepartureGloveController turns a pull between 0 and 1 into the local scales of its
 * spring and arrow parts. The helper builds the glove through a Template, so the parts are in
 * place when the copy wakes, and the test reads the arrow once before the pull and both parts
 * after it.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;

namespace Aerolune.Game.Tests.Lift;

public class DepartureGloveTests
{
    /// <summary>
    /// The expected spring Z is 1 - 0.8 × pull, so a pull of 0.5 gives 0.6 and a full pull 0.2. The
    /// arrow's Y is twice the pull, while its Z is 0 without a pull and 2, as it was made, at half
    /// and full pull.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(0.5f, 0.6f, 1f, 2f)]
    [InlineData(1f, 0.2f, 2f, 2f)]
    public void The_spring_shortens_and_the_arrow_grows_from_the_arrow_scale_it_woke_with(float pull, float springZ, float arrowY, float arrowZ)
    {
        using var host = TestEngine.Start();
        var glove = Glove(arrowScale: new Vector3(0.5f, 3f, 2f), springScaleZ: 1.5f);
        Assert.Equal(new Vector3(0.5f, 0f, 0f), glove.arrowPart!.LocalScale);

        glove.Pull(pull);

        // The spring scales from the glove's initial spring scale, not from the scale it was made with.
        var spring = glove.springPart!.LocalScale;
        Assert.Equal((1f, 1f), (spring.X, spring.Y));
        Assert.Equal(springZ, spring.Z, 1e-5f);
        Assert.Equal(new Vector3(0.5f, arrowY, arrowZ), glove.arrowPart.LocalScale);
    }

    /// <summary>A glove built as a template would be: parts set before it wakes.</summary>
    static DepartureGloveController Glove(Vector3 arrowScale, float springScaleZ)
    {
        var template = new Template("glove", () =>
        {
            var root = new GameObject("glove");
            var glove = root.AddComponent<DepartureGloveController>();
            glove.arrowPart = new GameObject("arrow").Transform;
            glove.arrowPart.SetParent(root.Transform);
            glove.arrowPart.LocalScale = arrowScale;
            glove.springPart = new GameObject("spring").Transform;
            glove.springPart.SetParent(root.Transform);
            glove.springPart.LocalScale = new Vector3(1f, 1f, springScaleZ);
            return root;
        });
        return template.Instantiate().GetComponent<DepartureGloveController>()!;
    }
}
