/*
 * Checks the generated terrain parts, the ground behind the start and the landing platforms as the
 * game would lay them out. Each test starts a headless host with only landing and terrain content
 * registered, instantiates parts through Part, and measures them with GroundProbe,
 * PlatformFootprint or a dropped body that logs its contacts. A GroundProbe keeps the world
 * positions it saw when made, so a part has to be moved before it is probed. Parts come out at the
 * origin, and tests that need the real layout add the offsets themselves.
 */
using System.Numerics;
using Aerolune.Content.World.Landing;
using Aerolune.Content.World.Terrain;
using Aerolune.Controllers;
using Aerolune.Models;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.Herd;
using Aerolune.Types;
using Aerolune.Utility;

namespace Aerolune.Game.Tests.Content;

public class TerrainContentTests
{
    const int PartCount = 6;
    const float OnGround = 0.05f;

    /// <summary>
    /// Gives twelve cases: parts 0 to 5 of the normal set, then the same six of the demo set.
    /// </summary>
    public static TheoryData<int, bool> EveryPart()
    {
        var parts = new TheoryData<int, bool>();
        foreach (var demo in (bool[])[false, true])
            for (var part = 0; part < PartCount; part++) parts.Add(part, demo);
        return parts;
    }

    [Theory]
    [MemberData(nameof(EveryPart))]
    public void A_part_carries_its_own_index_and_one_landing_zone_point_per_row_of_its_built_in_table(int part, bool demo)
    {
        using var host = Start();
        var controller = Part(part, demo);

        Assert.Equal(part, controller.terrainIndex);
        Assert.Equal(ResourceTypes.GetTerrainPart(part, demo)[ResourceTypes.TerrainFolderPath.Length..], controller.Name);
        // The built-in table is the yardstick: its row count must equal the points of the three
        // lists taken together.
        var rows = ZoneSelectionText.Parse(FallbackTexts.ZoneSelection(part)).Count;
        Assert.Equal(rows, controller.landingZones0.Count + controller.landingZones1.Count + controller.repeatedLandingZones.Count);
        // The points must be shared out nearly evenly. Ten rows allow 2 to 5 points in a list, so
        // a split of 3, 3 and 4 passes.
        foreach (var list in Lists(controller))
            Assert.InRange(list.Count, rows / 3 - 1, rows / 3 + 2);
    }

    [Theory]
    [MemberData(nameof(EveryPart))]
    public void A_level_platform_on_any_point_keeps_its_deck_above_the_grass_and_its_body_in_the_ground_in_every_use(int part, bool demo)
    {
        using var host = Start();
        var controller = Part(part, demo);
        // Made before any platform is hung under the part, so only the part's own mesh colliders
        // are read.
        var ground = new GroundProbe(controller.GameObject);

        foreach (var point in Lists(controller).SelectMany(list => list))
        {
            var at = point.LocalPosition;
            Assert.InRange(at.X, -50f, 50f);
            Assert.InRange(at.Z, 10f, 95f);
            // PlatformFootprint measures these two scales only, so a point with another scale
            // would also break the clearance tests.
            Assert.True(point.LocalScale == Vector3.One || point.LocalScale == new Vector3(1.5f), $"{point.Name} has scale {point.LocalScale}");
            Assert.Equal(Quaternion.Identity, point.Rotation);

            // Lent as the terrain lends it, then used as a normal platform (widened) and as a bonus one.
            var platform = ResourceStore.Load<Template>(LandingContent.LandingPlatformPath)!.Instantiate();
            platform.Transform.SetParent(point);
            // With a neutral local pose the platform takes its place and size from the point
            // alone.
            platform.Transform.LocalPosition = Vector3.Zero;
            platform.Transform.LocalScale = Vector3.One;
            foreach (var use in (ReadOnlySpan<StageType>)[StageType.Norm, StageType.CaveNormal])
            {
                // The same platform is initialized again for the second use, so its collider has
                // to be read after each call.
                platform.GetComponent<LandingPlatformController>()!.Initialize(part, 1, 0, use, 1, 2, 3);
                var deck = platform.GetComponent<BoxCollider>()!;
                var (low, high) = (deck.Center - deck.Size / 2f, deck.Center + deck.Size / 2f);
                // Samples the deck on a grid of five by five, edges included. Quarter steps are
                // exact in floating point, so the loop does reach 1.
                for (var u = 0f; u <= 1f; u += 0.25f)
                    for (var v = 0f; v <= 1f; v += 0.25f)
                    {
                        var top = platform.Transform.TransformPoint(new Vector3(float.Lerp(low.X, high.X, u), high.Y, float.Lerp(low.Z, high.Z, v)));
                        var bottom = platform.Transform.TransformPoint(new Vector3(float.Lerp(low.X, high.X, u), low.Y, float.Lerp(low.Z, high.Z, v)));
                        // One ground height serves both checks: the deck's top must lie more than
                        // 5 cm above it and the underside more than 5 cm below it.
                        var grass = ground.HeightAt(top.X, top.Z);
                        Assert.True(top.Y - grass > 0.05f, $"the grass rises through {point.Name}'s deck in {use} use at {top}");
                        Assert.True(grass - bottom.Y > 0.05f, $"{point.Name}'s platform floats above the ground in {use} use at {bottom}");
                    }
            }
        }
    }

    [Fact]
    public void The_first_part_has_platforms_where_a_short_unpowered_glide_comes_down_and_nothing_solid_before_them()
    {
        using var host = Start();
        var part = Part(0, demo: false);
        var rows = ZoneSelectionText.Parse(FallbackTexts.ZoneSelection(0));

        // Point i belongs to row i of the table, so the list must keep the table's order. Rows of
        // type None are left out of the count.
        var nearStart = part.landingZones0.Where((point, i) => rows[i].zoneType != StageType.None && point.Position.Z is >= 15f and <= 60f && MathF.Abs(point.Position.X) < 15f);
        Assert.True(nearStart.Count() >= 3, $"platforms near the start: {string.Join(", ", nearStart.Select(point => point.Position))}");
        // The corridor searched is wider than the one for platforms, 20 m to each side against 15,
        // and has no lower limit in z.
        var inTheWay = Solids(part).Where(solid => solid.Transform.Position.Z < 60f && MathF.Abs(solid.Transform.Position.X) < 20f);
        Assert.Empty(inTheWay);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ground_of_neighbouring_parts_meets_at_every_seam_and_the_last_part_meets_the_next_repetition(bool demo)
    {
        using var host = Start();
        // Laid out as the terrain controller lays them: part i at (0, 0, 100 i), the next repetition (0, −60, 600) on.
        var grounds = new List<GroundProbe>();
        // Runs one past the last part: index 6 is part 0 again, laid at (0, -60, 600), which gives
        // part 5 a neighbour to meet.
        for (var i = 0; i <= PartCount; i++)
        {
            var part = Part(i % PartCount, demo);
            // Within a repetition only z changes, because each part's mesh already carries the
            // drop that belongs to its index. The 60 m drop comes in only with the next
            // repetition.
            part.Transform.Position = i < PartCount ? new Vector3(0f, 0f, 100f * i) : new Vector3(0f, -60f, 600f);
            grounds.Add(new GroundProbe(part.GameObject));
        }

        for (var i = 0; i < PartCount; i++)
        {
            var seam = 100f * (i + 1);
            for (var x = -99f; x <= 99f; x += 3.7f)
            {
                // Reads a millimetre to each side of the seam, so each probe is asked about a
                // place inside its own ground; HeightAt throws where it finds no triangle.
                var before = grounds[i].HeightAt(x, seam - 0.001f);
                var after = grounds[i + 1].HeightAt(x, seam + 0.001f);
                Assert.True(MathF.Abs(before - after) < 0.01f, $"seam at z {seam}, x {x}: {before} against {after}");
                // Adding the slope's drop back leaves the height of the hills alone, so the two
                // sides cannot agree while both are far from the slope.
                Assert.True(MathF.Abs(before + Configuration.TanSlope * seam) < 5f, $"seam at z {seam}, x {x} is {before}, far off the slope");
            }
            // Shared edge vertices are lit alike, so the seam does not show.
            var edgeBefore = grounds[i].EdgeNormals(seam);
            var edgeAfter = grounds[i + 1].EdgeNormals(seam);
            // Comparing the x positions first means the lookup by x below cannot miss. EdgeNormals
            // builds a dictionary, so an edge with two vertices at one x would throw.
            Assert.Equal(edgeBefore.Keys.Order(), edgeAfter.Keys.Order());
            foreach (var (x, normal) in edgeBefore)
                Assert.True(Vector3.Distance(normal, edgeAfter[x]) < 1e-3f, $"normals differ at the seam z {seam}, x {x}");
        }
    }

    [Theory]
    [InlineData(false, 5f, 15f)]
    [InlineData(true, 0.5f, 4f)]
    public void Parts_rise_into_hills_of_a_few_metres_the_demo_set_lower_and_each_part_looks_the_same_every_time_it_is_made(bool demo, float least, float most)
    {
        using var host = Start();
        for (var part = 0; part < PartCount; part++)
        {
            var ground = new GroundProbe(Part(part, demo).GameObject);
            // A second copy at the same place. Each probe reads only the colliders under its own
            // root, so the two do not mix.
            var again = new GroundProbe(Part(part, demo).GameObject);
            var deviations = new List<float>();
            for (var x = -95f; x <= 95f; x += 5f)
                for (var z = 2f; z <= 98f; z += 4f)
                {
                    var height = ground.HeightAt(x, z);
                    // Compared without tolerance: building a part twice must give exactly the same
                    // ground.
                    Assert.Equal(height, again.HeightAt(x, z));
                    // Takes the slope out so that only the hills remain. The part is still at the
                    // origin but its mesh carries its index's drop, so part 2 at z 50 is corrected
                    // for 250 m.
                    deviations.Add(height + Configuration.TanSlope * (100f * part + z));
                }
            Assert.InRange(deviations.Max() - deviations.Min(), least, most);
        }
    }

    [Theory]
    [MemberData(nameof(EveryPart))]
    public void All_still_scenery_is_batched_in_a_handful_of_draws_within_the_triangle_budget(int part, bool demo)
    {
        using var host = Start();
        var controller = Part(part, demo);
        var roots = controller.GetComponentsInChildren<StaticBatchRoot>();

        var root = Assert.Single(roots);
        // A renderer that resolves to another root, or to none, would be drawn outside the batches
        // counted below.
        Assert.All(controller.GetComponentsInChildren<MeshRenderer>(), renderer => Assert.Same(root, renderer.GetComponentInParent<StaticBatchRoot>()));
        var batches = root.GetBatches();
        Assert.InRange(batches.Count, 3, 5);
        Assert.InRange(batches.Sum(batch => batch.Mesh.TriangleCount), 1000, 5000);
        // The single mesh collider is the ground. GroundProbe and Solids both rely on this: one
        // reads mesh colliders as ground, the other takes each remaining collider for a tree or
        // rock.
        Assert.Single(controller.GetComponentsInChildren<MeshCollider>());
    }

    [Theory]
    [MemberData(nameof(EveryPart))]
    public void Herds_graze_on_the_ground_inside_their_roaming_area_clear_of_every_platform(int part, bool demo)
    {
        using var host = Start();
        var controller = Part(part, demo);
        var ground = new GroundProbe(controller.GameObject);
        var footprint = new PlatformFootprint();

        Assert.InRange(controller.simSpawners.Count, 1, 3);
        // The list must name the same spawners as the hierarchy and in the same order, so none is
        // left out when the part's animals are laid down.
        Assert.Equal(controller.GetComponentsInChildren<SimAnimalSpawner>(), controller.simSpawners);
        foreach (var spawner in controller.simSpawners)
        {
            var herd = spawner.GetComponent<HerdController>();
            Assert.NotNull(herd);
            Assert.NotNull(herd.runEffect);
            Assert.NotNull(herd.deathEffect);
            var area = herd.roamingArea;
            Assert.NotEmpty(spawner.sheepSpawnPoints);
            Assert.NotEmpty(spawner.cowSpawnPoints);
            var centre = spawner.Transform.Position;
            foreach (var point in spawner.sheepSpawnPoints.Concat(spawner.cowSpawnPoints).Concat(spawner.chickenSpawnPoints).Concat(spawner.pigSpawnPoints))
            {
                var offset = spawner.Transform.InverseTransformPoint(point.Position);
                // The roaming area is a half extent: a value of 12 allows offsets from -12 to 12.
                Assert.True(MathF.Abs(offset.X) < area.X && MathF.Abs(offset.Y) < area.Y && MathF.Abs(offset.Z) < area.Z, $"{point.Name} lies outside its herd's area");
                Assert.True(MathF.Abs(ground.HeightAt(point.Position.X, point.Position.Z) - point.Position.Y) < OnGround, $"{point.Name} is off the ground");
            }
            foreach (var zone in Lists(controller).SelectMany(list => list))
            {
                // Distance from the platform's point to the edge of the roaming rectangle, zero
                // along an axis where the point lies within it. With half extents of 12, a point
                // 20 m off in x and 10 m in z has gaps of 8 and 0, so its platform may reach less
                // than 8 m.
                var gapX = MathF.Max(0f, MathF.Abs(zone.Position.X - centre.X) - area.X);
                var gapZ = MathF.Max(0f, MathF.Abs(zone.Position.Z - centre.Z) - area.Z);
                Assert.True(MathF.Sqrt(gapX * gapX + gapZ * gapZ) > footprint.Reach(zone), $"{spawner.Name} roams over the platform at {zone.Name}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(EveryPart))]
    public void Solid_trees_and_rocks_stand_clear_of_every_platform(int part, bool demo)
    {
        using var host = Start();
        var controller = Part(part, demo);
        var solids = Solids(controller);
        var footprint = new PlatformFootprint();

        Assert.NotEmpty(solids);
        Assert.All(solids, solid => Assert.False(solid.IsTrigger));
        foreach (var zone in Lists(controller).SelectMany(list => list))
            foreach (var solid in solids)
            {
                // Measured between centres seen from above, so the 2 m on top of the platform's
                // reach is what remains for the solid's own width.
                var gap = Vector2.Distance(new(zone.Position.X, zone.Position.Z), new(solid.Transform.Position.X, solid.Transform.Position.Z));
                Assert.True(gap > footprint.Reach(zone) + 2f, $"{solid.Name} stands {gap:0.0} m from the platform at {zone.Name}");
            }
    }

    [Fact]
    public void Platforms_laid_out_together_never_overlap_also_across_seams_and_repetitions()
    {
        using var host = Start();
        var parts = Enumerable.Range(0, PartCount).Select(part => Part(part, demo: false)).ToList();
        var footprint = new PlatformFootprint();
        // Each repetition lays every part with the point list of that repetition; three cover them all.
        var laid = new List<(Vector3 At, float Reach, string Name)>();
        for (var repetition = 1; repetition <= 4; repetition++)
            foreach (var part in parts)
            {
                // The parts themselves stay at the origin and only their points are shifted: part
                // 3 in repetition 2 is moved by (0, -60, 900).
                var offset = new Vector3(0f, -60f * (repetition - 1), 600f * (repetition - 1) + 100f * part.terrainIndex);
                // Repetitions 3 and 4 both use the repeated list, so the fourth checks that list
                // against itself across the seam between repetitions.
                var points = repetition switch { 1 => part.landingZones0, 2 => part.landingZones1, _ => part.repeatedLandingZones };
                laid.AddRange(points.Select(point => (point.Position + offset, footprint.Reach(point), $"{part.Name} {point.Name} rep {repetition}")));
            }

        for (var i = 0; i < laid.Count; i++)
            for (var j = i + 1; j < laid.Count; j++)
            {
                // Each pair is compared once, as two circles seen from above; height is ignored,
                // so the drop between repetitions cannot hide an overlap.
                var gap = Vector2.Distance(new(laid[i].At.X, laid[i].At.Z), new(laid[j].At.X, laid[j].At.Z));
                Assert.True(gap > laid[i].Reach + laid[j].Reach, $"{laid[i].Name} and {laid[j].Name} overlap ({gap:0.0} m apart)");
            }
    }

    [Theory]
    [InlineData(0, 1, 3f, 40f)]
    [InlineData(3, 2, -30f, 70f)]
    [InlineData(5, 3, 60f, 95f)]
    public void A_falling_body_comes_to_rest_on_the_ground_of_a_part_laid_where_the_terrain_puts_it(int part, int repetition, float x, float z)
    {
        using var host = Start();
        var controller = Part(part, demo: false);
        host.RunFrame();
        // Moved only after a frame has run at the origin, so the physics has to follow a part that
        // is relaid. Part 3 in repetition 2 goes to (0, -60, 900).
        controller.Transform.Position = new Vector3(0f, -60f * (repetition - 1), 600f * (repetition - 1) + 100f * part);
        // Has to come after the move, since the probe keeps the positions it finds now.
        var ground = new GroundProbe(controller.GameObject);
        var at = controller.Transform.Position + new Vector3(x, 0f, z);
        var body = Drop(new Vector3(at.X, ground.HeightAt(at.X, at.Z) + 6f, at.Z));

        host.RunSeconds(3);

        // It may roll a little down the slope, but it rests on the ground where it is.
        Assert.Equal("Ground", Assert.Single(body.Hits.Distinct()));
        var rest = body.Transform.Position;
        // The body is a sphere of radius 0.5, so its centre rests about that far above the ground.
        // On a slope of 0.1 the vertical distance is nearer 0.5025, well within the tolerance.
        Assert.Equal(ground.HeightAt(rest.X, rest.Z) + 0.5f, rest.Y, 0.05f);
    }

    [Fact]
    public void The_ground_behind_the_start_carries_the_slope_a_part_back_and_meets_the_first_part_without_a_step_or_a_seam()
    {
        using var host = Start();
        var behind = new GroundProbe(StartGround().GameObject);
        var first = new GroundProbe(Part(0, demo: false).GameObject);

        for (var x = -100f; x <= 100f; x += 3.7f)
        {
            var before = behind.HeightAt(x, -0.001f);
            var after = first.HeightAt(x, 0.001f);
            Assert.True(MathF.Abs(before - after) < 0.01f, $"the start's edge at x {x}: {before} against {after}");
            // Behind the start z is negative and the slope goes on rising, so adding TanSlope
            // times z again leaves only the hills.
            for (var z = -100f; z < 0f; z += 4.9f)
                Assert.True(MathF.Abs(behind.HeightAt(x, z) + Configuration.TanSlope * z) < 8f, $"the ground behind the start at ({x}, {z}) is far off the slope");
        }
        var edgeBehind = behind.EdgeNormals(0f);
        var edgeFirst = first.EdgeNormals(0f);
        Assert.Equal(edgeFirst.Keys.Order(), edgeBehind.Keys.Order());
        foreach (var (x, normal) in edgeFirst)
            Assert.True(Vector3.Distance(normal, edgeBehind[x]) < 1e-3f, $"normals differ on the start's edge at x {x}");
    }

    [Fact]
    public void The_ground_behind_the_start_is_felt_as_plain_ground_and_drawn_in_the_first_part_s_grass_in_one_batch()
    {
        using var host = Start();
        var ground = StartGround();
        var part = Part(0, demo: false);

        var root = Assert.Single(ground.GetComponentsInChildren<StaticBatchRoot>());
        Assert.All(ground.GetComponentsInChildren<MeshRenderer>(), renderer => Assert.Same(root, renderer.GetComponentInParent<StaticBatchRoot>()));
        var partColours = part.GetComponentInChildren<StaticBatchRoot>()!.GetBatches().Select(batch => batch.Material.Color).ToList();
        var colours = root.GetBatches().Select(batch => batch.Material.Color).ToList();
        // Exactly two batches, whose colours must both occur in the first part, or the change of
        // ground would show at the start.
        Assert.Equal(2, colours.Count);
        Assert.All(colours, colour => Assert.Contains(colour, partColours));
        var collider = Assert.Single(ground.GetComponentsInChildren<Collider>());
        Assert.IsType<MeshCollider>(collider);
        Assert.False(collider.IsTrigger);
        // The ground has no tag of its own, so code that sorts contacts by tag finds nothing
        // special about it.
        Assert.Equal(GameObject.Untagged, collider.GameObject.Tag);
    }

    [Theory]
    [InlineData(-95f, -95f)]
    [InlineData(0f, -40f)]
    [InlineData(60f, -8f)]
    public void A_falling_body_comes_to_rest_on_the_ground_behind_the_start(float x, float z)
    {
        using var host = Start();
        var ground = new GroundProbe(StartGround().GameObject);
        host.RunFrame();
        var body = Drop(new Vector3(x, ground.HeightAt(x, z) + 6f, z));

        host.RunSeconds(3);

        Assert.Equal("Ground", Assert.Single(body.Hits.Distinct()));
        var rest = body.Transform.Position;
        Assert.Equal(ground.HeightAt(rest.X, rest.Z) + 0.5f, rest.Y, 0.05f);
    }

    [Fact]
    public void A_body_falling_onto_a_large_tree_or_rock_hits_it_before_the_ground()
    {
        using var host = Start();
        var solids = Solids(Part(2, demo: false));
        var tree = solids.First(solid => solid is CapsuleCollider);
        var rock = solids.First(solid => solid is BoxCollider);

        // The drop height counts from the object's own position, not from its top, so it has to
        // clear the whole tree.
        var onTree = Drop(tree.Transform.Position + new Vector3(0f, 12f, 0f));
        var onRock = Drop(rock.Transform.Position + new Vector3(0f, 6f, 0f));
        host.RunSeconds(2);

        // Only the first contact counts, as the body may slide off and touch the ground later.
        // With no contact at all the value is null and the assertion fails.
        Assert.Equal(tree.Name, onTree.Hits.FirstOrDefault());
        Assert.Equal(rock.Name, onRock.Hits.FirstOrDefault());
    }

    /// <summary>
    /// Drops a sphere with a rigidbody. The returned log gives the caller both the names it hit
    /// and, through its transform, where it came to rest.
    /// </summary>
    static ContactLog Drop(Vector3 from)
    {
        var body = new GameObject("Body");
        body.Transform.Position = from;
        body.AddComponent<SphereCollider>().Radius = 0.5f;
        body.AddComponent<Rigidbody>();
        return body.AddComponent<ContactLog>();
    }

    static HeadlessHost Start() => TestEngine.Start(content: () =>
    {
        LandingContent.Register();
        TerrainContent.Register();
    });

    /// <summary>
    /// Makes a new copy at each call, so two calls for the same part give two separate objects,
    /// both at the origin.
    /// </summary>
    static TerrainPartController Part(int part, bool demo) =>
        ResourceStore.Load<Template>(ResourceTypes.GetTerrainPart(part, demo))!.Instantiate().GetComponent<TerrainPartController>()!;

    static Transform StartGround() => ResourceStore.Load<Template>(TerrainContent.StartGroundPath)!.Instantiate().Transform;

    static List<Transform>[] Lists(TerrainPartController part) => [part.landingZones0, part.landingZones1, part.repeatedLandingZones];

    static List<Collider> Solids(TerrainPartController part) =>
        [.. part.GetComponentsInChildren<Collider>().Where(collider => collider is not MeshCollider)];

    /// <summary>
    /// How far the real landing platform reaches around a point of each authored scale, in whichever use
    /// reaches furthest: normal (widened), cave or field (with its decoration).
    /// </summary>
    sealed class PlatformFootprint
    {
        readonly Dictionary<float, float> reaches = [];

        /// <summary>
        /// Instantiates real platforms to measure them, so a host with the landing content must
        /// already be running. The larger reach of the three uses is kept for each scale.
        /// </summary>
        public PlatformFootprint()
        {
            foreach (var scale in (ReadOnlySpan<float>)[1f, 1.5f])
                foreach (var use in (ReadOnlySpan<StageType>)[StageType.Norm, StageType.CaveNormal, StageType.FieldNormal])
                    reaches[scale] = MathF.Max(reaches.GetValueOrDefault(scale), Measure(scale, use));
        }

        /// <summary>
        /// Looked up by the exact scale; 1 and 1.5 are exact in floating point, and another value
        /// would throw.
        /// </summary>
        public float Reach(Transform point) => reaches[point.LocalScale.Z];

        static float Measure(float scale, StageType use)
        {
            var point = new GameObject("Point").Transform;
            point.LocalScale = new Vector3(scale);
            var platform = ResourceStore.Load<Template>(LandingContent.LandingPlatformPath)!.Instantiate(point);
            platform.GetComponent<LandingPlatformController>()!.Initialize(0, 1, 0, use, 1, 2, 3);
            var reach = 0f;
            foreach (var renderer in point.GetComponentsInChildren<MeshRenderer>())
            {
                var bounds = renderer.GetComponent<MeshFilter>()!.Mesh!.Bounds;
                var toWorld = renderer.Transform.LocalToWorldMatrix;
                // The three low bits of the index choose minimum or maximum for x, y and z: corner
                // 5, binary 101, takes maximum x, minimum y and maximum z.
                for (var corner = 0; corner < 8; corner++)
                {
                    var local = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
                    var world = Vector3.Transform(local, toWorld);
                    // The point stands at the origin, so the flat length of a corner's position is
                    // its distance from the point.
                    reach = MathF.Max(reach, new Vector2(world.X, world.Z).Length());
                }
            }
            // Removes the platform with its point, so measuring leaves nothing in the scene under
            // test.
            EngineObject.Destroy(point.GameObject);
            return reach;
        }
    }

    sealed class ContactLog : Behaviour
    {
        public List<string> Hits { get; } = [];

        /// <summary>
        /// Logs each new contact, so a bouncing body can list one name several times; callers take
        /// the distinct names or the first.
        /// </summary>
        protected override void OnCollisionEnter(Collision collision) => Hits.Add(collision.GameObject.Name);
    }
}
