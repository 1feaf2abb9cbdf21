# What 奏's route gives once read to an ending: the recipe, written down.
title: 灯りの錦玉の作り方

== 灯りの錦玉の作り方
@music kanade
@bg cafe_day fade
@title
祭りの翌週。月舟の厨房の壁に、新しいカードが一枚貼ってあった。
@show 奏 sm pose=4
奏: 「灯りの錦玉」のレシピ。ちゃんと書いておこうと思って。
私: 最後の行、「提灯をひとつ、後ろに置く」……。
奏 blush: それ、いちばん大事なところだから。考えたひとの名前も、書いておいたよぉ。
カードの隅に、小さく私の名前があった。
