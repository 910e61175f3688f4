/*
 * Checks composed assets: saving and loading through a parent, the building and caching of the
 * child list, and lookup by identifier. A parent wakes before it loads, and both calls reach its
 * children, whose stored values sit in the node under their own identifiers.
 */
using Core.Data;
using Nimbra.Composition;

namespace Nimbra.Tests;

public class ComposedAssetTests : WorldTest
{
    [Fact]
    public void Persistent_children_save_under_their_keys_and_load_silently()
    {
        var (counter, cash) = (
            new VariableNumberCSO { _id = "a" },
            new VariableDoubleCSO { _id = "c", _startValue = 10 }
        );
        var parent = new Domain { _children = [counter, null, new ConditionGroupCSO { _id = "b" }, cash] };
        var node = new PersistentData();
        parent.WakeUp();
        parent.LoadPersistentData(node);
        // The node is still empty, so cash takes its start value.
        Assert.Equal(10, cash.Value);

        counter.Add(3);
        cash.Add(2.5);
        parent.SavePersistentData(node);
        // The condition group stores nothing and the null child is skipped, so neither leaves a
        // key.
        Assert.Equal(["a", "c"], node.Select(pair => pair.Key));

        cash.OnValueChanged += _ => Assert.Fail("Waking and loading must not announce a change.");
        // With its key gone, counter falls back to 0, while cash reads back 10 + 2.5.
        node.Remove("a");
        parent.WakeUp();
        parent.LoadPersistentData(node);
        Assert.Equal((0, 12.5), (counter.Value, cash.Value));
    }

    [Fact]
    public void Children_are_listed_once_and_cached_until_the_parent_is_set()
    {
        Domain listed = new(),
            generated = new();
        var parent = new Generating(generated, listed) { _children = [listed, null, listed] };
        var children = parent.Children;
        // Own children come before generated ones, and nulls and repeats are dropped.
        Assert.Equal([listed, generated], children);
        Assert.Same(children, parent.Children);

        // Even setting a null parent discards the cached list, so the next read builds a new one.
        parent.SetParent(null);

        Assert.NotSame(children, parent.Children);
        Assert.Same(parent, generated.Parent);
    }

    [Fact]
    public void A_domain_finds_assets_by_identifier_and_logs_an_unknown_one()
    {
        var shop = new Domain();
        var domain = new Domain { Name = "catalogue", _dict = { ["shop"] = shop } };

        Assert.Same(shop, domain.GetComposedSO("shop"));
        Assert.Null(domain.GetComposedSO("bank"));
        var error = Assert.Single(TakeErrors());
        Assert.Equal(("Domain catalogue missing id bank", domain.ToString()), (error.Text, error.Context));
    }

    private sealed class Generating(params IComposable[] extra) : ComposedSO
    {
        protected override IEnumerable<IComposable> GenerateChildren() => extra;
    }
}
