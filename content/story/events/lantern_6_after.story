# What 岳's route gives once read to an ending: a lunch made from what was left.
title: 残り物の弁当

== 残り物の弁当
@music daily
@bg cafe_day fade
祭りの翌日。月舟の厨房で、岳さんが小さな包みを差し出した。
@show 岳 no pose=3
岳: ……昼だ。
包みの中には、丸いおにぎりがふたつ。形は少しいびつだった。
私: これ、岳さんが握ったんですか。丸く？
岳 blush: ……練習した。
岳 sm: ……あんたのほうが、まだ上手い。
