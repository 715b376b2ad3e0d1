/*
 * Exercises saving and loading progress by code through CloudScript, from the generated code to
 * the storage request and the reported outcome. The constructor creates the component and steps
 * once; tests start an operation with a callback that adds to reports, then step until an answer
 * arrives. The code's length decides the bucket, so generating, saving and loading all depend on
 * the same rule.
 */
using System.Text;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.online;

public sealed class CloudScriptTests
{
    private readonly OnlineFixture f = new();
    private readonly CloudScript cloud;
    private readonly List<int> reports = [];

    public CloudScriptTests()
    {
        cloud = new SceneObject(f.Runtime, "Cloud").AddComponent<CloudScript>();
        f.Runtime.Step();
    }

    [Fact]
    public void A_code_has_twelve_distinct_letters_or_digits_without_nine_then_digits_and_its_length_picks_the_bucket()
    {
        // A rule such as having no nine can hold by luck in a single code, so many are checked.
        for (var i = 0; i < 200; i++)
        {
            var code = CloudScript.generateCode(new DateTime(2026, 12, 29, 8, 0, 0, DateTimeKind.Utc));
            var head = code[..CloudScript.HeadLength];

            Assert.InRange(code.Length, 16, 18);
            Assert.Equal(CloudScript.HeadLength, head.Distinct().Count());
            Assert.DoesNotContain('9', head);
            Assert.All(code[CloudScript.HeadLength..], static c => Assert.True(char.IsAsciiDigit(c)));
            Assert.NotNull(CloudScript.BucketOf(code));
        }

        // Lengths 16, 17 and 18 each have their own bucket, and 15 has none, which gives null.
        Assert.Equal(["tamberlynyorbgrpool", "tamberlynyorbgrpoolios", "tamberlynyorbgrpooland", null],
            new[] { 16, 17, 18, 15 }.Select(static n => CloudScript.BucketOf(new string('a', n))));
    }

    [Fact]
    public void A_save_stores_the_code_and_puts_the_document_in_the_bucket_of_its_length()
    {
        cloud.InitOnSave(reports.Add);
        f.StepUntil(() => reports.Count == 1, 200);

        // The code is read back from the store and must be the one in the request path; otherwise
        // the player would keep a code that finds nothing.
        var code = f.Store.GetString(ServerIdentity.OlderCodeKey);
        var put = f.Server.Sent.Single(static r => r.Method == "PUT");
        Assert.Equal($"/storage/{CloudScript.BucketOf(code)}/{code}", put.Url.AbsolutePath);
        var document = Encoding.UTF8.GetString(put.Bytes!);
        Assert.Contains("\"creationTime\"", document, StringComparison.Ordinal);
        Assert.DoesNotContain("\"pvpMainCarIndex\"", document, StringComparison.Ordinal);
        Assert.EndsWith("}\n", document, StringComparison.Ordinal);
        Assert.Equal([CloudScript.Done], reports);
    }

    [Fact]
    public void A_load_restores_what_is_kept_and_a_missing_object_is_a_failure_after_which_the_next_load_works()
    {
        myAccount.instance!.account.mInfo!.gPitCount = 42;
        var document = ProgressDocument.WriteByCode();
        // The count is changed after the document was written with 42, so a later 42 can only come
        // from the loaded document.
        myAccount.instance.account.mInfo.gPitCount = 1;
        GV.gCloudCode = "abcdefghijkl1234";
        f.Server.On("/storage/tamberlynyorbgrpool/abcdefghijkl1234", _ => ServerReply.Failed("HTTP 404 Not Found"));

        cloud.InitOnLoad(reports.Add);
        f.StepUntil(() => reports.Count == 1, 200);
        // A failed load must leave the current progress as it was.
        Assert.Equal(1, myAccount.instance.account.mInfo.gPitCount);

        // Replaces the failing reply for the same path. The second load also shows that a failure
        // does not block later operations.
        f.Server.On("/storage/tamberlynyorbgrpool/abcdefghijkl1234", document);
        cloud.InitOnLoad(reports.Add);
        f.StepUntil(() => reports.Count == 2, 200);

        Assert.Equal([CloudScript.Failed, CloudScript.Done], reports);
        Assert.Equal(42, myAccount.instance!.account.mInfo!.gPitCount);
    }

    [Fact]
    public void An_operation_without_an_answer_reports_failure_after_twenty_seconds()
    {
        f.Server.Holding = true;
        cloud.InitOnSave(reports.Add);
        // At sixty steps a check this stops one check short of the limit, when nothing may have
        // been reported yet.
        f.Steps((CloudScript.AnswerChecks - 1) * 60);
        Assert.Empty(reports);

        f.StepUntil(() => reports.Count == 1, 200);
        Assert.Equal([CloudScript.Failed], reports);
    }

    [Fact]
    public void A_typed_code_that_could_leave_its_bucket_is_refused_without_a_request()
    {
        // The text is exactly 16 characters long, so its length alone would pick a bucket; its
        // characters must get it refused. The report comes at once, without a step.
        GV.gCloudCode = "../../../etc/xx1";

        cloud.InitOnLoad(reports.Add);

        Assert.Equal([CloudScript.Failed], reports);
        Assert.Empty(f.Server.Sent);
    }
}
