/*
 * Checks the tree store through one writer and one reader on the same file: the shape in which
 * values return, what a write removes, and how child queries sort. xUnit makes a new instance of
 * the class for each test, so each starts with an empty store in its own folder. Most tests write
 * through Set, which commits a whole transaction, and read the result as JSON text through Get or
 * reader.Query.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Database.Tests.Support;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Tests.Tree;

public sealed class TreeStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TreeStore store;
    private readonly StoreWriter writer;
    private readonly StoreReader reader;

    public TreeStoreTests()
    {
        store = TreeStore.Open(folder.File("tree.sqlite"));
        writer = store.OpenWriter();
        reader = store.OpenReader();
    }

    public void Dispose()
    {
        // Reader and writer close before their store, and the folder goes last, because an open
        // database file can't be deleted on Windows.
        reader.Dispose();
        writer.Dispose();
        store.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Runs one full transaction and moves the version on by one before the commit. A null json
    /// removes the node.
    /// </summary>
    private void Set(string path, string? json)
    {
        writer.Begin();
        writer.Set(TreePath.Parse(path), json is null ? null : JsonNode.Parse(json), 0);
        writer.NextVersion();
        writer.Commit();
    }

    private string? Get(string path) => reader.Read(TreePath.Parse(path)).Value?.ToJsonString();

    [Fact]
    public void Values_come_back_in_the_stored_shape_with_children_in_key_order()
    {
        Set("a", """{"z":1,"b":{"y":"t","x":null},"10":true,"9":false,"e":{}}""");
        // Nulls and empty objects are not stored, and number keys come first by value, so 9 stands
        // before 10.
        Assert.Equal("""{"9":false,"10":true,"b":{"y":"t"},"z":1}""", Get("a"));
        // "y" was the only child left in "b", so "b" vanishes with it.
        Set("a/b/y", null);
        Assert.Equal("""{"9":false,"10":true,"z":1}""", Get("a"));
        // Writing below a leaf replaces the leaf: "z" was 1 and becomes an object.
        Set("a/z/deeper", "2");
        Assert.Equal("""{"deeper":2}""", Get("a/z"));
        // The reverse: a leaf written over a branch removes all below it.
        Set("a", "\"leaf\"");
        Assert.Null(Get("a/z"));
        Assert.Equal("\"leaf\"", Get("a"));
        Set("list", "[5,null,7]");
        // An array comes back as an object keyed by index, and its null leaves a gap at 1.
        Assert.Equal("""{"0":5,"2":7}""", Get("list"));
    }

    [Fact]
    public void Writing_a_node_leaves_siblings_whose_keys_begin_the_same_alone()
    {
        // Space, "-" and "." sort just before "/" and "0" just after it, so these siblings lie
        // right around the range of paths below "r/a". A prefix or range drawn too wide would
        // delete them.
        Set("r", """{"a":{"x":1},"a-2":2,"a.b":3,"a 1":4,"a0":5,"b":6}""");
        Set("r/a", "7");
        Set("r/a", """{"y":8}""");
        Set("r/a/y", "9");
        Assert.Equal("""{"a":{"y":9},"a 1":4,"a-2":2,"a.b":3,"a0":5,"b":6}""", Get("r"));
        Set("r/a", null);
        Assert.Equal("""{"a 1":4,"a-2":2,"a.b":3,"a0":5,"b":6}""", Get("r"));
    }

    [Fact]
    public void A_value_written_over_another_moves_in_the_order()
    {
        Set("board", """{"p":{"score":1},"q":{"score":2},"r":{"score":3}}""");
        Set("board/p/score", "10");
        Set("board/r/score", "\"text\"");
        Set("board/q/score", "2.5");
        string Keys(int n) => string.Join(",", reader.Query(new ChildQuery("board", "score", n)).Value!.AsObject().Select(p => p.Key));
        // The scores are now 2.5, 10 and "text", and texts sort after numbers. A stale sort value
        // left from the first write would give another order.
        Assert.Equal("q,p,r", Keys(3));
        Assert.Equal("p,r", Keys(2));
    }

    /// <summary>
    /// The large integers lie beyond what a double holds exactly, and digits in quotes must stay
    /// text with their leading zeros.
    /// </summary>
    [Theory]
    [InlineData("9223372036854775807")]
    [InlineData("-9223372036854775808")]
    [InlineData("18446744073709551615")]
    [InlineData("4294967296")]
    [InlineData("1.5")]
    [InlineData("\"00123\"")]
    [InlineData("\"1,0,500,1,1,1,1,18446744073709551615\"")]
    public void Numbers_and_texts_keep_their_exact_form(string json)
    {
        Set("v", json);
        Assert.Equal(json, Get("v"));
    }

    [Fact]
    public void Reads_carry_the_commit_version()
    {
        long before = reader.Read(TreePath.Root).Version;
        Set("x", "1");
        // One Set is one commit, so the version grows by exactly one.
        Assert.Equal(before + 1, reader.Read(TreePath.Parse("x")).Version);
    }

    [Fact]
    public void A_query_orders_by_the_child_value_ties_by_key_and_keeps_the_last()
    {
        Set("board", """
            {"k1":{"score":5},"k2":{"score":5},"k3":{"score":-1},"k4":{"score":"text"},
             "k5":{"other":1},"k6":{"score":9.5},"k7":{"score":true},"10":{"score":5},"9":{"score":5}}
            """);
        string Keys(int? n) => string.Join(",", reader.Query(new ChildQuery("board", "score", n)).Value!.AsObject().Select(p => p.Key));
        // Order by kind: no score (k5), true (k7), numbers, then text (k4). The four equal scores
        // of 5 fall back to key order, which puts 9 and 10 before k1 and k2.
        Assert.Equal("k5,k7,k3,9,10,k1,k2,k6,k4", Keys(null));
        // A limit keeps the end of the order, not its start; one above the nine children returns
        // them all.
        Assert.Equal("k2,k6,k4", Keys(3));
        Assert.Equal("k7,k3,9,10,k1,k2,k6,k4", Keys(8));
        Assert.Equal("k5,k7,k3,9,10,k1,k2,k6,k4", Keys(20));
    }

    [Fact]
    public void A_query_by_a_long_text_sorts_past_the_indexed_prefix()
    {
        // Both texts agree over the whole SortPrefix and differ only in the character after it.
        // Sorting by the prefix alone would be a tie, which the key would settle in favour of "b"
        // as the last.
        var common = new string('가', StoreSchema.SortPrefix);
        Set("t", new JsonObject { ["a"] = new JsonObject { ["s"] = common + "나" }, ["b"] = new JsonObject { ["s"] = common + "가" } }.ToJsonString());
        Assert.Equal("a", reader.Query(new ChildQuery("t", "s", 1)).Value!.AsObject().Single().Key);
    }

    [Fact]
    public void A_rolled_back_transaction_leaves_nothing()
    {
        writer.Begin();
        writer.Set(TreePath.Parse("gone"), JsonValue.Create(1), 0);
        // The value was written inside the transaction, so only the rollback keeps the reader from
        // finding it.
        writer.Rollback();
        Assert.Null(Get("gone"));
    }
}
