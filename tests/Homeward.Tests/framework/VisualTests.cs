/*
 * Renders small scenes and reads back pixels, node offsets and material values to check screen
 * fitting, shaders, character animation and large-number arithmetic. The base class supplies the
 * stage, the assets, the driver and the helpers that show a node or read a pixel. Components are
 * attached first and the stage is stepped afterwards where they need a frame to act. The last
 * helper builds a one-second clip for either kind of animation player.
 */
using SkiaSharp;

namespace Homeward.Tests;

/// <summary>Screen fitting, materials, character animation and large numbers.</summary>
public sealed class VisualTests : StageFixture
{
    private readonly List<string> ended = [];

    /// <summary>
    /// 1024 by 768 is squarer than 16:9 and matches the width, 0; the others match the height, 1.
    /// The match starts at 0.5, so either answer must have been set by the component.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(1024, 768, 0)]
    [InlineData(2400, 1080, 1)]
    public void A_squarer_screen_matches_the_width_and_any_other_the_height(int width, int height, float match)
    {
        (Stage.Canvas.ScreenSize, Stage.Canvas.MatchWidthOrHeight) = (new Vector2(width, height), 0.5f);
        Stage.Canvas.AddComponent(new ScreenFit { canvasScaler = Stage.Canvas });

        Stage.Step(0);

        Assert.Equal(match, Stage.Canvas.MatchWidthOrHeight);
    }

    /// <summary>
    /// Beyond the smallest window itself, the cases stretch one side alone, where matching the
    /// wrong side would leave the text too small.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 3)]
    [InlineData(4, 1)]
    public void Any_window_at_least_the_smallest_one_shows_the_smallest_text_readably(float wider, float higher)
    {
        Stage.Canvas.ScreenSize = ScreenFit.SmallestWindow * new Vector2(wider, higher);
        Stage.Canvas.AddComponent(new ScreenFit { canvasScaler = Stage.Canvas });

        Stage.Step(0);

        Assert.InRange(
            ScreenFit.SmallestFontSize * Stage.Canvas.PixelScale,
            ScreenFit.SmallestReadablePoints,
            float.PositiveInfinity);
    }

    [Fact]
    public void The_radial_blur_smears_edges_outward_and_spares_its_centre()
    {
        Stage.Canvas.ScreenSize = new Vector2(192, 108);
        Stage.Canvas.Add(new Node { Anchor = Anchor.Center, Width = 600, Height = 600, Background = Red });
        var material = Assets.Load<Material>("Material/RadiusBlur")!;
        var blur = Stage.Camera.AddComponent(new RadiusBlur { radius_material = material });
        Assert.True(material.IsKeywordEnabled("_USE_CIRCLE_CENTER"));
        // The square spans 60 of the 192 pixels, so its right edge is at 126 and this point lies 8
        // pixels outside it.
        Assert.Equal(SKColors.Black, PixelAt(134, 54));

        (blur.radius_data, blur.iteration) = (new Vector3(0.5f, 0.5f, 0.15f), 4);
        Assert.True(Stage.NeedsDrawing);
        // The material receives the number of iterations and its inverse, 1 / 4.
        Assert.Equal(new Vector4(4, 0.25f, 0, 0), material.GetVector(Shader.PropertyId("_RadiusIterationData")));
        // About half of 255, as when two of the four samples reach the red square.
        Assert.InRange(PixelAt(134, 54).Red, 120, 135);

        // The wider centre range now takes in this point, so it is spared and black again.
        blur.radius_center_range = 0.5f;
        Assert.Equal(SKColors.Black, PixelAt(134, 54));

        // Without a material the effect is off: the iterations return to 1 and the square is drawn
        // plainly.
        blur.radius_material = null;
        Assert.Equal((1, SKColors.Red), (blur.iteration, PixelAt(96, 54)));
    }

    [Fact]
    public void The_grey_material_takes_the_colour_from_a_node_and_its_children()
    {
        Show(
            new Node { Material = Assets.Load<Material>("Material/UI_ImageGreyShader") },
            new Node { Width = 9, Height = 9, Background = Red });

        // Pure red weighs 0.299 in the usual brightness formula, and 0.299 × 255 is about 76. The
        // material sits on the parent, so the child must be drawn through it as well.
        Assert.Equal(new SKColor(76, 76, 76), PixelAt(4, 4));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hit_flash_whitens_a_character_and_lets_go(bool hasIcon)
    {
        var fill = Assets.Load<Material>("Material/SkeletonFill");
        var body = Show(new Image { Width = 9, Height = 9, Background = Red, Material = fill });
        var anim = body.AddComponent(hasIcon ? new RoleAnim { icon = body } : new RoleAnim { theRenderer = body });
        // Init is a routine, so it needs a step of the stage to run before the flash is used.
        anim.StartRoutine(anim.Init());
        Stage.Step(1);

        anim.SetWhiteMat(1);
        // The second point lies outside the 9-pixel body and must stay black: the flash colours
        // the character, not its surroundings.
        Assert.Equal((SKColors.White, SKColors.Black), (PixelAt(4, 4), PixelAt(20, 4)));
        anim.SetWhiteMat(0);
        Assert.Equal(SKColors.Red, PixelAt(4, 4));
    }

    [Fact]
    public void A_running_skeleton_animation_is_neither_restarted_nor_given_another_callback()
    {
        var skeleton = Animate<Skeleton>();
        var anim = skeleton.Node.AddComponent(new RoleAnim { ske = skeleton, curPlaySpeed = 2 });
        Stage.Step(0);

        anim.Play("walk", loop: false, () => ended.Add("first"));
        Stage.Step(0.25f);
        anim.Play("walk", loop: false, () => ended.Add("second"));
        // At double speed 0.25 seconds cover half of the clip, which is 50 of 100 units. A restart
        // would have put the node back at 0. The next quarter second ends the clip, and the first
        // callback alone is called.
        Assert.Equal(50, skeleton.Node.Offset.X);
        Stage.Step(0.25f);

        Assert.Equal(["first"], ended);
    }

    [Fact]
    public void An_animator_clip_gets_one_end_event_however_often_it_is_asked()
    {
        var animator = Animate<FrameAnimator>();
        var anim = animator.Node.AddComponent(new RoleAnim { animator = animator });
        anim.SetAniEvent("walk", null);
        anim.SetAniEvent("walk", null);

        anim.Play("walk", loop: false, () => ended.Add("end"));
        Stage.Step(2);
        // Stepping on after the one-second clip has ended shows that the event does not fire
        // again.
        Stage.Step(2);

        Assert.Equal(["end"], ended);
    }

    [Fact]
    public void Large_numbers_keep_seven_digits_through_their_arithmetic()
    {
        var big = new Long2(2_000_000_000_000);

        // The value is x times ten to the power y, here 2e7 × 10^5 = 2e12. The text form used
        // below is the same pair, so "4,24" means 4 × 10^24.
        Assert.Equal((2e7f, 5L), (big.x, big.y));
        Assert.Equal(new Long2("4,24"), big * big);
        Assert.Equal(new Long2(1.5, 12), big - big / 4);
        Assert.Equal(Long2.zero, big - big);
        Assert.Equal("0.5", Long2.one / new Long2(2));
        // One is far below the seventh digit of 2e12 and is lost in the sum.
        Assert.Equal("2000000000000", big + Long2.one);
        Assert.True(big * -1 < Long2.one && big > Long2.one);
        // Nothing may have been logged so far, so the lines matched at the end come from the two
        // failures alone.
        Assert.Empty(Driver.LogLines);

        // Dividing by zero gives the dividend back unchanged, and unreadable text gives zero; both
        // are logged instead of thrown.
        Assert.Equal((big, Long2.zero), (big / 0, new Long2("much")));
        Assert.Matches("^被除数为零,long much溢出.", string.Join(',', Driver.LogLines));
    }

    private T Animate<T>()
        where T : ClipPlayer, new()
    {
        var player = Show(new Node { Name = "body" }).AddComponent<T>();
        // The track finds its node by name, so its target must equal the name given above. The
        // keys move it from 0 to 100 within one second.
        player.Clips.Add(new Clip { Name = "walk", Tracks = { new Track { Target = "body", Keys = "0:0 1:100" } } });
        return player;
    }
}
