<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="town" tilewidth="3000" tileheight="770" tilecount="57" columns="0">
 <grid orientation="orthogonal" width="1" height="1"/>
 <tile id="0">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="3000" height="240" source="../../art/town/hills.svg"/>
 </tile>
 <tile id="1">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="3000" height="134" source="../../art/town/headlands.svg"/>
 </tile>
 <tile id="2">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="200" height="256" source="../../art/town/belfry.svg"/>
 </tile>
 <tile id="3">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="glow" value="dark"/>
  </properties>
  <image width="520" height="240" source="../../art/town/village-a.svg"/>
 </tile>
 <tile id="4">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="glow" value="dark"/>
  </properties>
  <image width="520" height="240" source="../../art/town/village-b.svg"/>
 </tile>
 <tile id="5">
  <properties>
   <property name="drift" type="float" value="4"/>
   <property name="range" type="float" value="500"/>
   <property name="bob" type="float" value="1.5"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="116" height="60" source="../../art/town/far-boat.svg"/>
 </tile>
 <tile id="6">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="glow" value="dark"/>
  </properties>
  <image width="760" height="540" source="../../art/town/back-roofs.svg"/>
 </tile>
 <tile id="7">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="180" height="660" source="../../art/town/fire-tower.svg"/>
 </tile>
 <tile id="8">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="604" height="222" source="../../art/town/quay.svg"/>
 </tile>
 <tile id="9">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="604" height="324" source="../../art/town/quay-slope.svg"/>
 </tile>
 <tile id="10">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="380" height="48" source="../../art/town/rail.svg"/>
 </tile>
 <tile id="11">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="except" value="spring"/>
  </properties>
  <image width="152" height="24" source="../../art/town/litter.svg"/>
 </tile>
 <tile id="12">
  <properties>
   <property name="sway" type="float" value="2.5"/>
  </properties>
  <image width="170" height="182" source="../../art/town/reeds.svg"/>
 </tile>
 <tile id="13">
  <image width="84" height="150" source="../../art/town/mooring.svg"/>
 </tile>
 <tile id="14">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="glow" value="dark"/>
  </properties>
  <image width="180" height="180" source="../../art/town/window.svg"/>
 </tile>
 <tile id="15">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="glow" value="dark"/>
  </properties>
  <image width="180" height="180" source="../../art/town/round-window.svg"/>
 </tile>
 <tile id="16">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="glow" value="dark"/>
  </properties>
  <image width="200" height="200" source="../../art/town/warmth.svg"/>
 </tile>
 <tile id="17">
  <properties>
   <property name="sway" type="float" value="5"/>
   <property name="glow" value="dark"/>
  </properties>
  <image width="160" height="160" source="../../art/town/lantern-red.svg"/>
 </tile>
 <tile id="18">
  <properties>
   <property name="sway" type="float" value="5"/>
   <property name="glow" value="dark"/>
  </properties>
  <image width="160" height="160" source="../../art/town/lantern-gold.svg"/>
 </tile>
 <tile id="19">
  <properties>
   <property name="sway" type="float" value="5"/>
   <property name="glow" value="dark"/>
  </properties>
  <image width="160" height="160" source="../../art/town/lantern-teal.svg"/>
 </tile>
 <tile id="20">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="608" height="70" source="../../art/town/rope.svg"/>
 </tile>
 <tile id="21">
  <properties>
   <property name="sway" type="float" value="1.2"/>
  </properties>
  <image width="52" height="200" source="../../art/town/banner-teal.svg"/>
 </tile>
 <tile id="22">
  <properties>
   <property name="sway" type="float" value="1.2"/>
  </properties>
  <image width="52" height="200" source="../../art/town/banner-red.svg"/>
 </tile>
 <tile id="23">
  <image width="52" height="68" source="../../art/town/cat.svg"/>
 </tile>
 <tile id="24">
  <properties>
   <property name="sway" type="float" value="4"/>
  </properties>
  <image width="20" height="72" source="../../art/town/fruit-string.svg"/>
 </tile>
 <tile id="25">
  <image width="56" height="58" source="../../art/town/barrel.svg"/>
 </tile>
 <tile id="26">
  <image width="136" height="108" source="../../art/town/crates.svg"/>
 </tile>
 <tile id="27">
  <image width="104" height="76" source="../../art/town/flowers.svg"/>
 </tile>
 <tile id="28">
  <image width="168" height="90" source="../../art/town/bench.svg"/>
 </tile>
 <tile id="29">
  <image width="320" height="476" source="../../art/town/trunk.svg"/>
 </tile>
 <tile id="30">
  <properties>
   <property name="sway" type="float" value="1.2"/>
   <property name="except" value="spring"/>
   <property name="sheds" type="bool" value="true"/>
  </properties>
  <image width="260" height="134" source="../../art/town/bough.svg"/>
 </tile>
 <tile id="31">
  <properties>
   <property name="sway" type="float" value="1.2"/>
   <property name="except" value="spring"/>
  </properties>
  <image width="260" height="134" source="../../art/town/bough-dark.svg"/>
 </tile>
 <tile id="32">
  <properties>
   <property name="sway" type="float" value="1.2"/>
   <property name="only" value="spring"/>
   <property name="sheds" type="bool" value="true"/>
  </properties>
  <image width="260" height="134" source="../../art/town/blossom.svg"/>
 </tile>
 <tile id="33">
  <properties>
   <property name="sway" type="float" value="1.2"/>
   <property name="only" value="spring"/>
  </properties>
  <image width="260" height="134" source="../../art/town/blossom-dark.svg"/>
 </tile>
 <tile id="34">
  <image width="470" height="546" source="../../art/town/willow.svg"/>
 </tile>
 <tile id="35">
  <properties>
   <property name="sway" type="float" value="3"/>
  </properties>
  <image width="140" height="236" source="../../art/town/withes.svg"/>
 </tile>
 <tile id="36">
  <image width="620" height="530" source="../../art/town/gate.svg"/>
 </tile>
 <tile id="37">
  <image width="640" height="514" source="../../art/town/fishmonger.svg"/>
 </tile>
 <tile id="38">
  <image width="590" height="486" source="../../art/town/general-store.svg"/>
 </tile>
 <tile id="39">
  <image width="500" height="486" source="../../art/town/taiyaki-shop.svg"/>
 </tile>
 <tile id="40">
  <image width="600" height="616" source="../../art/town/butcher.svg"/>
 </tile>
 <tile id="41">
  <image width="600" height="576" source="../../art/town/bookshop.svg"/>
 </tile>
 <tile id="42">
  <image width="450" height="306" source="../../art/town/oden-stall.svg"/>
 </tile>
 <tile id="43">
  <image width="420" height="326" source="../../art/town/sweet-shop.svg"/>
 </tile>
 <tile id="44">
  <properties>
   <property name="glow" value="always"/>
   <property name="keepClear" type="bool" value="true"/>
  </properties>
  <image width="200" height="222" source="../../art/town/arcade-cabinet.svg"/>
 </tile>
 <tile id="45">
  <image width="700" height="696" source="../../art/town/lamplighter-house.svg"/>
 </tile>
 <tile id="46">
  <image width="600" height="352" source="../../art/town/school-gate.svg"/>
 </tile>
 <tile id="47">
  <image width="340" height="332" source="../../art/town/alley-gate.svg"/>
 </tile>
 <tile id="48">
  <image width="900" height="770" source="../../art/town/cliff-gate.svg"/>
 </tile>
 <tile id="49">
  <image width="880" height="330" source="../../art/town/bridge.svg"/>
 </tile>
 <tile id="50">
  <image width="380" height="470" source="../../art/town/mill.svg"/>
 </tile>
 <tile id="51">
  <properties>
   <property name="spin" type="float" value="-14"/>
  </properties>
  <image width="272" height="272" source="../../art/town/mill-wheel.svg"/>
 </tile>
 <tile id="52">
  <image width="220" height="100" source="../../art/town/balcony.svg"/>
 </tile>
 <tile id="53">
  <properties>
   <property name="bob" type="float" value="3"/>
   <property name="sway" type="float" value="1"/>
  </properties>
  <image width="300" height="100" source="../../art/town/skiff.svg"/>
 </tile>
 <tile id="54">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="28" height="26" source="../../art/town/leaf.svg"/>
 </tile>
 <tile id="55">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="20" height="20" source="../../art/town/petal.svg"/>
 </tile>
 <tile id="56">
  <image width="96" height="70" source="../../art/town/window-box.svg"/>
 </tile>
</tileset>
