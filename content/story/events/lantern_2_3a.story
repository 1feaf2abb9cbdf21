title: 灯の下の歌

== 本番
@music festival
@bg festival_night
@particles confetti
灯まつりの夜。百の提灯の前で、夜光虫の演奏が始まった。
@show 陽斗 fsm pose=3
陽斗: 一曲目は、新曲！　……始まりは、ある人の鼻歌だ！
@sound applause
私: （言わないでって言ったのに）
陽斗さんの声は、かすれが嘘のように、夜空へまっすぐ伸びていった。

== アンコール
@music haruto
@bg street_night fade
演奏のあと、陽斗さんは汗だくで駆けてきた。
@show 陽斗 blush pose=4
陽斗: 見てた？　なあ、見てた！？
私: 見てました。ナスの提灯も、ちゃんと光ってました。
陽斗 angry pose=2: ギター！
陽斗 love: ……来年も、お前の前で歌いたい。その次も、ずっと。
