/*
 * Runs the content checker over small hand-written projects and pins the faults it reports. A test
 * writes files into the scratch folder, which already holds text 1, then calls Check; that reads
 * the folder, runs the checker and returns the errors it collected. The theories on single faults
 * expect exactly one error, so their sample must be right in all but the point under test. The
 * puppet theories pick out one kind of error by its message instead. xUnit builds a new instance
 * for each case, so no case sees another's files, and Dispose deletes the folder.
 */
namespace LanternLane.Game.Tests;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// The ";" ends a line, so this is a header and one row. Text 1 exists from the start, so
    /// samples may refer to it, and a text added by a case has to take another id.
    /// </summary>
    readonly ScratchContent scratch = new ScratchContent().Write("content/texts/base.csv", "id,en,zh;1,One,一");

    public void Dispose() => scratch.Dispose();

    [Theory]
    [InlineData("tables/PopConfig", "id,weight;1,heavy", 2, "weight", "not a whole number")]
    [InlineData("tables/CutMelonStageConfig", "id,StageRange;1,0.1|x", 2, "StageRange", "not a number")]
    [InlineData("tables/ItemConfig", "id,itemType;1,Rubies", 2, "itemType", "not an ItemType")]
    [InlineData("tables/PopConfig", "id;7;# it's a \"comment;;7", 5, "id", "already used at content/tables/PopConfig/bad.csv(2)")]
    [InlineData("tables/PopConfig", "id,colour;1,red", 1, "colour", "no such column")]
    [InlineData("tables/PopConfig", "id,prefabName;1,a,b", 2, "prefabName", "more cells than columns")]
    [InlineData("tables/PopsConfig", "id;1", 1, "", "name of a row class")]
    [InlineData("tables/SmallTalkConfig", "id,talk;3,1;1,1", 2, "id", "id 2 is missing")]
    [InlineData("tables/StoryConfig", "id,sub_id;1,0", 2, "sub_id", "group key 0")]
    [InlineData("tables/SuitConfig", "id,type,tag,facilityId;1,1|2,_,0|0", 2, "tag", "1 entries, but type has 2")]
    [InlineData("tables/FacilitySkinConfig", "id,belongFacilityID;1,99", 2, "belongFacilityID", "FacilityConfig has no row 99")]
    [InlineData("tables/EventConfig", "id,limit,yesID;1,1,14", 2, "yesID", "StoryConfig has no group 14")]
    [InlineData("tables/SevenDayADConfig", "id,rewards;1,77|5", 2, "rewards", "ItemConfig has no row 77")]
    [InlineData("tables/SevenDayADConfig", "id,rewards;1,77", 2, "rewards", "pairs")]
    [InlineData("tables/ConditionConfig", "id,desc;1,2", 2, "desc", "no text 2")]
    [InlineData("tables/GatePassRoleConfig", "id,icon;1,Ui/Nobody.png", 2, "icon", "no asset \"Ui/Nobody.png\"")]
    [InlineData("tables/PurchaseConfig", "id,endTime;1,soon", 2, "endTime", "not a date")]
    [InlineData("tables/GrowthConfig", "id,sub_id,experience;1,1,0;2,1,5", 3, "itemId", "has a gift")]
    [InlineData("tables/NewSuitConfig", "id,type,getway;1,3,1", 2, "type", "1 is a suit")]
    [InlineData("tables/TaskConfig", "id,sub_id,type,param,num;1,1,4,12,3", 2, "param", "needs an existing id")]
    [InlineData("tables/TaskConfig", "id,sub_id,type,param,num;1,1,34,7,1", 2, "param", "needs an existing id")]
    [InlineData("tables/MenuItemConfig", "id,prefabName;1,LionDancePanel", 2, "prefabName", "stands behind")]
    [InlineData("tables/TurnTableConfig", "id,itemType,itemNum,pro;1,2,5,-3", 2, "pro", "some weight")]
    [InlineData("tables/ADSpotsConfig", "id,type,unlockStar;1,5,1|2", 2, "type", "1 visitor")]
    [InlineData("texts", "id,en,zh;2,Two,", 2, "zh", "missing in this language")]
    [InlineData("texts", "id,en,zh;2,{0} of {1:N0},共{0}", 2, "zh", "placeholders differ")]
    [InlineData("texts", "id,en,zh;2,Double-tap to merge,双击合成", 2, "en", "on the desktop a player clicks")]
    public void A_fault_is_reported_with_file_line_and_column(string folder, string csv, int line, string column, string message)
    {
        // Single fails on a second error as well as on none, so a case that also breaks some other
        // rule does not pass.
        var error = Assert.Single(scratch.Write($"content/{folder}/bad.csv", csv).Check());

        Assert.Equal(($"content/{folder}/bad.csv", line, column), (error.File, error.Line, error.Column));
        // Only a fragment is compared, so the rest of the wording may change freely.
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// Each case also holds something that must not be reported: text 1 in the other branch, the
    /// constant Width with the value 5, or a path that is only known when the code runs.
    /// </summary>
    [Theory]
    [InlineData("Toast.ShowByLangId(2)", "no text 2")]
    [InlineData("Kit.Button(sold ? 3 : 1, Buy)", "no text 3")]
    [InlineData("const int HintText = 4, Width = 5,", "no text 4")]
    [InlineData("Load(\"Prefabs/Gone.prefab\", $\"Prefabs/{name}.prefab\")", "no asset \"Prefabs/Gone.prefab\"")]
    public void Code_may_name_only_what_exists(string code, string message)
    {
        var error = Assert.Single(scratch.Write("Panel.cs", $"LocalizationManager.GetString(1);{code}").Check());

        Assert.Equal(2, error.Line);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void Files_are_joined_and_load_as_written()
    {
        // The files are written b before a and name their columns in different orders, so neither
        // the time of writing nor a column's position can decide the result. On disk the quoted
        // cell holds doubled quotes and a backslash followed by n, which load as single quotes and
        // a line break.
        scratch.Write("content/tables/PopConfig/b.csv", "weight,id;5,1")
            .Write("content/tables/PopConfig/a.csv", "id,prefabName;2,\"a, \"\"b\"\"\\nc\"")
            .Write("content/tables/FacilityInfoConfig/a.csv", "id,name;4,1;2,");

        Assert.Empty(scratch.Check());
        // Row 2 comes first because a.csv is read before b.csv; here the rows are not sorted by
        // id. A column the file leaves out loads as 0 or as an empty string. Check must have run
        // before the rows are asked for.
        Assert.Equal([(2, "a, \"b\"\nc", 0), (1, "", 5)],
            ConfigMgr.Instance.Rows<PopConfig>().Select(row => (row.id, row.prefabName, row.weight)));
        // The file has only rows 4 and 2, yet four come back, one for each id from 1 to 4: the
        // gaps at 1 and 3 are filled with blank rows, the empty name of row 2 reads as 0, and row
        // 4 keeps its 1.
        Assert.Equal([0, 0, 0, 1], ConfigMgr.Instance.Rows<FacilityInfoConfig>().Select(row => row.name));
        Assert.Equal("一", ConfigMgr.Instance.GetConfig<LanguageConfig>(1)!.ChineseSimplified);
    }

    /// <summary>A guest who wears a hat and a tail, one of them drawn from behind, the other not.</summary>
    [Theory]
    [InlineData("hat-red", "tail-plait-back")]
    [InlineData("tail-plait", "hat-red-back")]
    public void A_guest_must_have_the_back_of_each_hat_and_hair_he_wears_drawn(string bare, string drawn)
    {
        // The look is reached through the tables: customer 201 names person 201, who has skin
        // 12010, whose res is Role/Tester. The look adds the hat and the tail to the parts of the
        // rig, and the drawing holds the back of just one of them. Write splits at ";", so neither
        // the JSON nor the SVG may contain one.
        scratch.Write("content/puppets/guest.json", """
                {
                  "rigs": { "person": { "bones": { "root": "- 0 0" }, "front": "body@root tail@root hat@root",
                                        "back": "body@root tail@root hat@root", "parts": "body-plain" } },
                  "clips": { "all": { "idle": { "length": "1" } } },
                  "looks": { "Role/Tester": { "clips": "all", "parts": "tail-plait hat-red" } }
                }
                """)
            .Write("content/art/people.svg", $"""<svg><defs><circle id="body-plain" r="9"/><circle id="body-back" r="9"/><circle id="hat-red" r="5"/><circle id="tail-plait" r="4"/><circle id="{drawn}" r="4"/></defs></svg>""")
            .Write("content/tables/PersonConfig/a.csv", "id,skin;201,12010")
            .Write("content/tables/SkinConfig/a.csv", "id,res;12010,Role/Tester")
            .Write("content/tables/CustomerConfig/a.csv", "id,res_id;201,201");

        // Errors of other kinds are let through here; exactly one must speak of the back.
        var error = Assert.Single(scratch.Check(), error => error.Message.Contains("back to the view"));

        // The fault is placed at the customer's row, which brings the look into the game, and not
        // in the puppet or the drawing.
        Assert.Equal(("content/tables/CustomerConfig/a.csv", 2, "res_id"), (error.File, error.Line, error.Column));
        Assert.EndsWith($"draw {bare}-back", error.Message);
    }

    /// <summary>A worker whose head, eyes and mouth are drawn 40 pixels above his feet, chin at 30, carrying a pot of radius 8 as high
    /// as the clip holds it, on one of his carrying walks.</summary>
    [Theory]
    [InlineData("move02", -40, true)]
    [InlineData("move_duancai", -28, true)]
    [InlineData("move02", -12, false)]
    public void A_worker_must_carry_below_his_chin(string clip, int held, bool reported)
    {
        // Heights grow downwards, so up is negative: the head is centred at -40 with radius 10,
        // which puts the chin at -30. A pot held at -40 covers -48 to -32, in front of the face.
        // At -28 its top is at -36, still above the chin though below the mouth. At -12 its top is
        // at -20, clear by 10. Only doubled braces insert a value; single ones belong to the JSON.
        scratch.Write("content/puppets/worker.json", $$"""
                {
                  "rigs": { "person": { "bones": { "root": "- 0 0", "head": "root 0 -40", "toss": "root 0 0" },
                                        "front": "body@root head eyes@head mouth@head toss", "back": "body@root head",
                                        "parts": "body-plain head-round eyes-round mouth-smile" } },
                  "clips": { "all": { "idle": { "length": "1" }, "{{clip}}": { "length": "1", "toss": "prop-pot", "toss.y": "{{held}}" } } },
                  "looks": { "Role/Tester": { "clips": "all" } }
                }
                """)
            .Write("content/art/people.svg", """<svg><defs><circle id="body-plain" r="9"/><circle id="body-back" r="9"/><circle id="head-round" r="10"/><circle id="eyes-round" r="3"/><circle id="mouth-smile" r="3"/><circle id="prop-pot" r="8"/></defs></svg>""")
            .Write("content/tables/PersonConfig/a.csv", "id,skin;201,12010")
            .Write("content/tables/SkinConfig/a.csv", "id,res;12010,Role/Tester")
            .Write("content/tables/StaffConfig/a.csv", "id,res_id,type;1,201,2");

        var errors = scratch.Check().Where(error => error.Message.Contains("over its face")).ToList();

        // The clear case demands no error of this kind at all, so a checker that reports each
        // carrying walk fails too.
        Assert.Equal(reported ? 1 : 0, errors.Count);
        if (reported) Assert.Equal(("content/tables/StaffConfig/a.csv", 2, "res_id"), (errors[0].File, errors[0].Line, errors[0].Column));
    }

    /// <summary>A worker whose eyes and mouth are drawn about 40 pixels above his feet, working with a stick 30 pixels long that he
    /// holds up 20 pixels above his feet, this far to the side and leant this far clockwise: straight up over his mouth, leant across
    /// it, or clear of it, beside it or leant away, though its box then takes in the corner of his face.</summary>
    [Theory]
    [InlineData("work", 0, 0, true)]
    [InlineData("shoushi", 9, -30, true)]
    [InlineData("shoushi", 5, 30, false)]
    [InlineData("work", 12, 0, false)]
    public void A_worker_must_hold_his_tool_off_his_eyes_and_mouth(string clip, int aside, int leant, bool reported)
    {
        // The mouth lies at height -36 with radius 2, 16 above the hand at -20. Upright at 0, the
        // stick covers the mouth. From 9 aside and leant 30 degrees back, it passes that height at
        // about 9 - 16 * 0.58, close to 0, so it crosses the mouth. From 5 aside and leant the
        // other way, it passes at about 14, well clear, which a test of bounding boxes alone would
        // get wrong. Upright at 12, its near edge is at 10.5, while the eyes end at 6.
        scratch.Write("content/puppets/worker.json", $$"""
                {
                  "rigs": { "person": { "bones": { "root": "- 0 0", "head": "root 0 -40", "handR": "root 0 -20" },
                                        "front": "body@root head eyes@head mouth@head right@handR", "back": "body@root head",
                                        "parts": "body-plain head-round eyes-round mouth-smile" } },
                  "clips": { "all": { "idle": { "length": "1" },
                                      "{{clip}}": { "length": "1", "right": "prop-stick", "handR.x": "{{aside}}", "handR.turn": "{{leant}}" } } },
                  "looks": { "Role/Tester": { "clips": "all" } }
                }
                """)
            .Write("content/art/people.svg", """
                <svg><defs><circle id="body-plain" r="9"/><circle id="body-back" r="9"/><circle id="head-round" r="10"/>
                <g id="eyes-round"><circle cx="-4" cy="-3" r="2"/><circle cx="4" cy="-3" r="2"/></g><circle id="mouth-smile" cy="4" r="2"/>
                <rect id="prop-stick" x="-1.5" y="-30" width="3" height="30"/></defs></svg>
                """)
            .Write("content/tables/PersonConfig/a.csv", "id,skin;201,12010")
            .Write("content/tables/SkinConfig/a.csv", "id,res;12010,Role/Tester")
            .Write("content/tables/StaffConfig/a.csv", "id,res_id,type;1,201,2");

        var errors = scratch.Check().Where(error => error.Message.Contains("over its eyes or mouth")).ToList();

        Assert.Equal(reported ? 1 : 0, errors.Count);
        // The space after the name keeps a longer clip name with the same beginning from matching.
        if (reported) Assert.Contains($"in {clip} ", errors[0].Message);
    }

    [Fact]
    public void A_deleted_file_leaves_the_output()
    {
        // The output mirrors the content folder without its first level, so
        // content/settings/old.json is copied to out/settings/old.json.
        var copy = Path.Combine(scratch.Output, "settings/old.json");
        scratch.Write("content/settings/old.json", "{}").Check();
        // Without this the last assertion would also hold if the file had never been copied.
        Assert.True(File.Exists(copy));

        scratch.Delete("content/settings/old.json");
        scratch.Check();
        Assert.False(File.Exists(copy));
    }
}
