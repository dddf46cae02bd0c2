<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="susuki" tilewidth="3810" tileheight="1275" tilecount="53" columns="0">
 <grid orientation="orthogonal" width="1" height="1"/>
 <tile id="4">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="2810" height="370" source="../../art/susuki/mountain.svg"/>
 </tile>
 <tile id="5">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="3810" height="390" source="../../art/susuki/hills.svg"/>
 </tile>
 <tile id="6">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="1655" height="275" source="../../art/susuki/far-field.svg"/>
 </tile>
 <tile id="7">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="1665" height="575" source="../../art/susuki/near-field.svg"/>
 </tile>
 <tile id="9">
  <properties>
   <property name="sway" type="float" value="3"/>
  </properties>
  <image width="205" height="235" source="../../art/susuki/pampas.svg"/>
 </tile>
 <tile id="10">
  <properties>
   <property name="sway" type="float" value="3"/>
  </properties>
  <image width="195" height="220" source="../../art/susuki/pampas-pale.svg"/>
 </tile>
 <tile id="11">
  <properties>
   <property name="sway" type="float" value="3"/>
  </properties>
  <image width="250" height="285" source="../../art/susuki/pampas-dark.svg"/>
 </tile>
 <tile id="12">
  <properties>
   <property name="sway" type="float" value="3"/>
  </properties>
  <image width="130" height="90" source="../../art/susuki/sedge-dark.svg"/>
 </tile>
 <tile id="13">
  <properties>
   <property name="sway" type="float" value="3"/>
  </properties>
  <image width="125" height="160" source="../../art/susuki/cattails.svg"/>
 </tile>
 <tile id="14">
  <properties>
   <property name="sway" type="float" value="3"/>
  </properties>
  <image width="140" height="95" source="../../art/susuki/lilies.svg"/>
 </tile>
 <tile id="15">
  <image width="145" height="70" source="../../art/susuki/rock.svg"/>
 </tile>
 <tile id="16">
  <image width="200" height="175" source="../../art/susuki/boulder.svg"/>
 </tile>
 <tile id="17">
  <properties>
   <property name="keepClear" type="bool" value="true"/>
  </properties>
  <image width="185" height="115" source="../../art/susuki/jizo-row.svg"/>
 </tile>
 <tile id="18">
  <properties>
   <property name="sway" type="float" value="0.6"/>
  </properties>
  <image width="570" height="1275" source="../../art/susuki/bamboo.svg"/>
 </tile>
 <tile id="19">
  <image width="555" height="1160" source="../../art/susuki/bamboo-pale.svg"/>
 </tile>
 <tile id="20">
  <image width="620" height="175" source="../../art/susuki/boardwalk.svg"/>
 </tile>
 <tile id="21">
  <image width="370" height="240" source="../../art/susuki/jetty.svg"/>
 </tile>
 <tile id="22">
  <image width="270" height="60" source="../../art/susuki/stage.svg"/>
 </tile>
 <tile id="23">
  <image width="30" height="510" source="../../art/susuki/pole.svg"/>
 </tile>
 <tile id="24">
  <image width="280" height="180" source="../../art/susuki/piles.svg"/>
 </tile>
 <tile id="25">
  <image width="445" height="380" source="../../art/susuki/boat.svg"/>
 </tile>
 <tile id="26">
  <image width="810" height="380" source="../../art/susuki/net-hut.svg"/>
 </tile>
 <tile id="27">
  <properties>
   <property name="sway" type="float" value="1"/>
  </properties>
  <image width="185" height="240" source="../../art/susuki/scarecrow.svg"/>
 </tile>
 <tile id="28">
  <image width="430" height="210" source="../../art/susuki/rice-rack.svg"/>
 </tile>
 <tile id="29">
  <image width="720" height="640" source="../../art/susuki/crow-tree.svg"/>
 </tile>
 <tile id="30">
  <image width="430" height="190" source="../../art/susuki/clappers.svg"/>
 </tile>
 <tile id="31">
  <image width="570" height="490" source="../../art/susuki/thicket.svg"/>
 </tile>
 <tile id="32">
  <image width="600" height="450" source="../../art/susuki/hut.svg"/>
 </tile>
 <tile id="33">
  <image width="580" height="560" source="../../art/susuki/persimmon.svg"/>
 </tile>
 <tile id="34">
  <properties>
   <property name="keepClear" type="bool" value="true"/>
  </properties>
  <image width="150" height="175" source="../../art/susuki/kettle.svg"/>
 </tile>
 <tile id="35">
  <image width="1230" height="560" source="../../art/susuki/sluice.svg"/>
 </tile>
 <tile id="36">
  <image width="165" height="130" source="../../art/susuki/stakes.svg"/>
 </tile>
 <tile id="37">
  <image width="85" height="110" source="../../art/susuki/egret.svg"/>
 </tile>
 <tile id="38">
  <image width="1545" height="235" source="../../art/susuki/ground/landing.svg"/>
 </tile>
 <tile id="39">
  <image width="1195" height="255" source="../../art/susuki/ground/ditch.svg"/>
 </tile>
 <tile id="40">
  <image width="345" height="235" source="../../art/susuki/ground/islet.svg"/>
 </tile>
 <tile id="41">
  <image width="1500" height="295" source="../../art/susuki/ground/far-bank.svg"/>
 </tile>
 <tile id="42">
  <image width="1800" height="240" source="../../art/susuki/ground/field-gate.svg"/>
 </tile>
 <tile id="43">
  <image width="2055" height="235" source="../../art/susuki/ground/field-furrow.svg"/>
 </tile>
 <tile id="44">
  <image width="2300" height="275" source="../../art/susuki/ground/field-end.svg"/>
 </tile>
 <tile id="45">
  <image width="2205" height="285" source="../../art/susuki/ground/knoll.svg"/>
 </tile>
 <tile id="46">
  <image width="1850" height="290" source="../../art/susuki/ground/knoll-foot.svg"/>
 </tile>
 <tile id="47">
  <image width="805" height="405" source="../../art/susuki/ground/spring-terrace.svg"/>
 </tile>
 <tile id="48">
  <image width="1045" height="235" source="../../art/susuki/ground/mire-edge.svg"/>
 </tile>
 <tile id="49">
  <image width="1005" height="255" source="../../art/susuki/ground/mire-isle.svg"/>
 </tile>
 <tile id="50">
  <image width="2445" height="235" source="../../art/susuki/ground/arena.svg"/>
 </tile>
 <tile id="51">
  <properties>
   <property name="sway" type="float" value="0.5"/>
  </properties>
  <image width="550" height="615" source="../../art/susuki/willow.svg"/>
 </tile>
 <tile id="52">
  <image width="555" height="615" source="../../art/susuki/willow-pale.svg"/>
 </tile>
 <tile id="53">
  <image width="305" height="165" source="../../art/susuki/ricks-pale.svg"/>
 </tile>
 <tile id="54">
  <image width="220" height="165" source="../../art/susuki/rick.svg"/>
 </tile>
 <tile id="55">
  <properties>
   <property name="spin" type="float" value="5"/>
  </properties>
  <image width="400" height="400" source="../../art/susuki/wheel.svg"/>
 </tile>
 <tile id="56">
  <image width="195" height="140" source="../../art/susuki/spout.svg"/>
 </tile>
 <tile id="57">
  <properties>
   <property name="bob" type="float" value="12"/>
   <property name="drift" type="float" value="22"/>
   <property name="range" type="float" value="360"/>
   <property name="flat" type="bool" value="true"/>
   <property name="except" value="night rain"/>
  </properties>
  <image width="45" height="35" source="../../art/susuki/dragonfly.svg"/>
 </tile>
</tileset>
